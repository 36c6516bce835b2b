namespace GostopApp.Data.Options;

/// <summary>The player's game options. One that is read before <see cref="Load"/> starts from what is stored then.</summary>
public sealed partial class SettingData
{
    public SV_BGM BGM { get => field ??= new(); private set; }

    public SV_SFX SFX { get => field ??= new(); private set; }

    public SV_DifficultyLevel DifficultyLevel { get => field ??= new(); private set; }

    public SV_Speed Speed { get => field ??= new(); private set; }

    /// <summary>True for big hand cards.</summary>
    public SV_HandDeckSize HandDeckSize { get => field ??= new(); private set; }

    /// <summary>True for the left-hand layout.</summary>
    public SV_HandDeckAlign HandDeckAlign { get => field ??= new(); private set; }

    public SV_Mission Mission { get => field ??= new(); private set; }

    /// <summary>True to lay the floor cards out aligned.</summary>
    public SV_SubDeckAlign SubDeckAlign { get => field ??= new(); private set; }

    private ISettingValue[] All => [BGM, SFX, Speed, HandDeckSize, HandDeckAlign, Mission, SubDeckAlign, DifficultyLevel];

    /// <summary>Starts every option afresh from the preferences of the user who is signed in now.</summary>
    public void Load()
    {
        BGM = new();
        SFX = new();
        Speed = new();
        HandDeckSize = new();
        HandDeckAlign = new();
        Mission = new();
        SubDeckAlign = new();
        DifficultyLevel = new();

        // A sound before the sign-in has made the sound manager read the switches of nobody.
        SoundManager.Instance.SetBGMOn(BGM.Value);
        SoundManager.Instance.SetSFXOn(SFX.Value);
    }

    /// <summary>Drops the listeners. The values stay.</summary>
    public void Clear()
    {
        foreach (var option in All)
            option.ValueChangedClear();
    }

    /// <summary>Stores the options that changed, and flushes when there were any.</summary>
    public void Save()
    {
        var wrote = false;
        foreach (var option in All)
            wrote |= option.Save();
        if (wrote)
            UserDefault.Save();
    }
}
