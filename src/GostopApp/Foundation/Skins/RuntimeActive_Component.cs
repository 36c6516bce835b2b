namespace GostopApp.Foundation.Skins;

/// <summary>
/// Holds a piece of a screen that only some editions or stores show. It decides when <see cref="UpdateActive"/> is called.
/// </summary>
public sealed class RuntimeActive_Component : Node
{
    public enum LogicGate
    {
        /// <summary>Holds when the build's value is the configured one.</summary>
        AND,

        /// <summary>Holds when it is any other.</summary>
        NOT,
    }

    public bool ProjectConditionUse { get; init; } = true;

    public ProjectCondition ProjectCondition { get; init; } = new();

    public bool StoreConditionUse { get; init; } = true;

    public StoreCondition StoreCondition { get; init; } = new();

    /// <summary>Wraps a piece that depends on the edition alone.</summary>
    public static RuntimeActive_Component When(ProjectCondition edition, Node piece) =>
        new() { ProjectCondition = edition, StoreConditionUse = false, Size = piece.Size, Children = [piece] };

    /// <summary>Wraps a piece that depends on the store alone.</summary>
    public static RuntimeActive_Component When(StoreCondition store, Node piece) =>
        new() { StoreCondition = store, ProjectConditionUse = false, Size = piece.Size, Children = [piece] };

    public void UpdateActive() =>
        Active = (!ProjectConditionUse || ProjectCondition.IsCondition()) && (!StoreConditionUse || StoreCondition.IsCondition());

    /// <summary>The stores that satisfy the store condition.</summary>
    public List<eSTORE_TYPE> GetContainStoreType() => [.. Enum.GetValues<eSTORE_TYPE>().Where(StoreCondition.IsCondition)];

    public bool IsConditionProjectVimbo() => ProjectConditionUse && ProjectCondition.IsProjectVimbo();

    public bool IsConditionVimbo() => ProjectConditionUse && ProjectCondition.IsConditionVimbo();
}
