/*
 * Holds one nullable asset of type T for each effect kind and finds it by enum value. A derived
 * class fills the properties while it is being constructed, as InGameEffectData_Skeleton does, and
 * GetData then maps a kind to its property. A new kind needs a property, a switch arm and an
 * assignment in the derived table; if any arm or assignment is left out, the code still compiles
 * and the lookup gives null.
 */
namespace GostopApp.Table.Effects;

/// <summary>An effect table: one entry for each kind.</summary>
public class InGameEffectDataBase<T> where T : class
{
    /// <summary>
    /// Init-only, so an entry is fixed once the table is built, and repeated lookups return the
    /// same instance. An entry that is not assigned stays null.
    /// </summary>
    public T? AllEat { get; protected init; }
    public T? Bbuck { get; protected init; }
    public T? DoubleBomb { get; protected init; }
    public T? TrippleBomb { get; protected init; }
    public T? Broken { get; protected init; }
    public T? Chodan { get; protected init; }
    public T? Chungdan { get; protected init; }
    public T? Ddadak { get; protected init; }
    public T? Go1 { get; protected init; }
    public T? Go2 { get; protected init; }
    public T? Go3 { get; protected init; }
    public T? Go4 { get; protected init; }
    public T? Go5 { get; protected init; }
    public T? Go6 { get; protected init; }
    public T? Go7 { get; protected init; }
    public T? Go8 { get; protected init; }
    public T? Go9 { get; protected init; }
    public T? Godori { get; protected init; }
    public T? Hongdan { get; protected init; }
    public T? Jjock { get; protected init; }
    public T? Kwang3 { get; protected init; }
    public T? Kwang4 { get; protected init; }
    public T? Kwang5 { get; protected init; }
    public T? KwangBi3 { get; protected init; }
    public T? SelfBbuck { get; protected init; }
    public T? EatBbuck { get; protected init; }
    public T? Stop { get; protected init; }
    public T? Tear { get; protected init; }
    /// <summary>
    /// Property order carries no meaning here, but InGameEffectController tests WarningChodan to
    /// WarningHongdan as a range of enum values, so a warning declared outside that range would
    /// lose its sound and its place at the seat.
    /// </summary>
    public T? WarningChodan { get; protected init; }
    public T? WarningChungdan { get; protected init; }
    public T? WarningGodori { get; protected init; }
    public T? WarningHongdan { get; protected init; }

    /// <summary>
    /// Null has two causes that a caller cannot tell apart: the kind has no arm, or its property
    /// was never filled. Each kind is matched by name, so renumbering the enum does not disturb the
    /// lookup.
    /// </summary>
    public T? GetData(InGameEffectType kind) => kind switch
    {
        InGameEffectType.AllEat => AllEat,
        InGameEffectType.Bbuck => Bbuck,
        InGameEffectType.DoubleBomb => DoubleBomb,
        InGameEffectType.TrippleBomb => TrippleBomb,
        InGameEffectType.Broken => Broken,
        InGameEffectType.Chodan => Chodan,
        InGameEffectType.Chungdan => Chungdan,
        InGameEffectType.Ddadak => Ddadak,
        InGameEffectType.Go1 => Go1,
        InGameEffectType.Go2 => Go2,
        InGameEffectType.Go3 => Go3,
        InGameEffectType.Go4 => Go4,
        InGameEffectType.Go5 => Go5,
        InGameEffectType.Go6 => Go6,
        InGameEffectType.Go7 => Go7,
        InGameEffectType.Go8 => Go8,
        InGameEffectType.Go9 => Go9,
        InGameEffectType.Godori => Godori,
        InGameEffectType.Hongdan => Hongdan,
        InGameEffectType.Jjock => Jjock,
        InGameEffectType.Kwang3 => Kwang3,
        InGameEffectType.Kwang4 => Kwang4,
        InGameEffectType.Kwang5 => Kwang5,
        InGameEffectType.KwangBi3 => KwangBi3,
        InGameEffectType.SelfBbuck => SelfBbuck,
        InGameEffectType.EatBbuck => EatBbuck,
        InGameEffectType.Stop => Stop,
        InGameEffectType.Tear => Tear,
        InGameEffectType.WarningChodan => WarningChodan,
        InGameEffectType.WarningChungdan => WarningChungdan,
        InGameEffectType.WarningGodori => WarningGodori,
        InGameEffectType.WarningHongdan => WarningHongdan,
        _ => null,
    };

    public string GetAssetName() => "";
}
