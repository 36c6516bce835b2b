using static GostopApp.Data.Stored.UserDefault;

namespace GostopApp.Data.Options;

// The options, each tied to its preference.
public sealed partial class SettingData
{
    private interface ISettingValue
    {
        void ValueChangedClear();

        bool Save();
    }

    /// <summary>An observable option that starts from its stored value.</summary>
    public abstract class SettingValue<T> : ValueChanged<T>, ISettingValue
        where T : struct
    {
        protected SettingValue() => Value = defValue;

        /// <summary>The value in the preferences right now.</summary>
        public abstract T defValue { get; }

        /// <summary>Writes the value when it differs from the stored one, and tells whether it did.</summary>
        public bool Save()
        {
            if (Value.Equals(defValue))
                return false;

            Write(Value);
            return true;
        }

        protected abstract void Write(T value);
    }

    public abstract class StoredFlag(eKEY_BOOL key) : SettingValue<bool>
    {
        public override bool defValue => GetBool(key);

        protected override void Write(bool value) => SetBool(key, value);
    }

    public sealed class SV_BGM() : StoredFlag(eKEY_BOOL.BGM_ON);

    public sealed class SV_SFX() : StoredFlag(eKEY_BOOL.SFX_ON);

    public sealed class SV_HandDeckSize() : StoredFlag(eKEY_BOOL.DECK_SIZE_BIG);

    public sealed class SV_HandDeckAlign() : StoredFlag(eKEY_BOOL.DECK_SORT_ON);

    public sealed class SV_Mission() : StoredFlag(eKEY_BOOL.MISSION_ON);

    public sealed class SV_SubDeckAlign() : StoredFlag(eKEY_BOOL.SUB_CARD_ALIGN);

    public sealed class SV_Alarm() : StoredFlag(eKEY_BOOL.ALARM_ON);

    public sealed class SV_Speed : SettingValue<GAME_SPEED>
    {
        public override GAME_SPEED defValue => (GAME_SPEED)GetInt(eKEY_INT.GAME_SPEED);

        protected override void Write(GAME_SPEED value) => SetInt(eKEY_INT.GAME_SPEED, (int)value);
    }

    public sealed class SV_DifficultyLevel : SettingValue<DIFFICULTY_LEVEL>
    {
        /// <summary>Middle as long as the player has not chosen.</summary>
        public override DIFFICULTY_LEVEL Value
        {
            get => base.Value == DIFFICULTY_LEVEL.None ? DIFFICULTY_LEVEL.Middle : base.Value;
            set => base.Value = value;
        }

        public override DIFFICULTY_LEVEL defValue => (DIFFICULTY_LEVEL)GetInt(eKEY_INT.DIFFICULTLY_LEVEL);

        protected override void Write(DIFFICULTY_LEVEL value) => SetInt(eKEY_INT.DIFFICULTLY_LEVEL, (int)value);
    }
}
