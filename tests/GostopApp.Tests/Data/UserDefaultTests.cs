/*
 * Checks how settings are stored per build and per user, from the key names up to the saved
 * options. Impostor.Become switches the current user, on whom most keys depend, so a test must
 * call it before it reads or writes that user's values. Some tests go round UserDefault and write
 * to the preferences directly, to plant values that its setters would not store. The last test
 * plays twice on one device, so that only what was stored carries over.
 */
using static GostopApp.Data.Stored.UserDefault;

namespace GostopApp.Tests.Data;

public sealed class UserDefaultTests
{
    private const eKEY_ENCRYPTED_STRING Cache = eKEY_ENCRYPTED_STRING.USER_LOCAL_CACHE;

    [Theory]
    [InlineData(true, "LIVE")]
    [InlineData(false, "QA")]
    public void Keys_name_the_build_and_the_user(bool isRelease, string build) => Device.PlayOnce(_ =>
    {
        // With nobody signed in, EMPTY stands in the user's place in the key.
        Assert.Equal($"GAME_SPEED_{build}_EMPTY", GetUniqueKey(eKEY_INT.GAME_SPEED));
        Impostor.Become("ann");
        Assert.Equal($"DIFFICULTLY_LEVEL_{build}_ann", GetUniqueKey(eKEY_INT.DIFFICULTLY_LEVEL));
        // The key for the terms has no user part, even while ann is signed in.
        Assert.Equal($"LOCAL_TERMS_{build}", GetUniqueKey(eKEY_BOOL.LOCAL_TERMS));
    }, new() { IsRelease = isRelease });

    [Fact]
    public void Odd_stored_values_read_safely() => Device.PlayOnce(game =>
    {
        // A flag is stored as an int, and 2 does not count as true. It reads as false although
        // BGM_ON is true when nothing is stored.
        App.Services.Preferences.SetInt(GetUniqueKey(eKEY_BOOL.BGM_ON), 2);
        App.Services.Preferences.SetString(GetUniqueKey(eKEY_LONG.NOTICE_BANNER_ID), "many");
        SetLong(eKEY_LONG.MISSION_COUNT, long.MaxValue - 1);

        Assert.False(GetBool(eKEY_BOOL.BGM_ON));
        Assert.Equal(0, GetLong(eKEY_LONG.NOTICE_BANNER_ID));
        Assert.Equal(1, game.Log.ClaimErrors("Convert long failed"));
        Assert.Equal(long.MaxValue, IncreaseLongAndSave(eKEY_LONG.MISSION_COUNT));
        // At long.MaxValue the counter stays where it is; wrapping round would make it negative.
        Assert.Equal(long.MaxValue, IncreaseLongAndSave(eKEY_LONG.MISSION_COUNT));
    });

    [Fact]
    public void An_encrypted_text_is_never_stored_in_the_clear_whatever_the_id() => Device.PlayOnce(_ =>
    {
        const string Secret = """{"nickName":"나"}""";
        // The ids cover no user, lengths below, at and above 32, and one of 11 Hangul syllables
        // that takes 33 bytes in UTF-8.
        string?[] ids = [null, new('a', 28), new('b', 32), new('c', 50), new('가', 11)];
        var stored = ids.Select(id =>
        {
            Impostor.Become(id);
            SetString(Cache, Secret);
            Assert.Equal(Secret, GetString(Cache));
            return App.Services.Preferences.GetString(GetUniqueKey(Cache));
        }).ToList();

        // The same text must be stored differently for each id, so the stored form depends on the
        // user.
        Assert.Distinct(stored);
        Assert.All(stored, text => Assert.DoesNotContain("nickName", text));
    });

    [Theory]
    [InlineData("""{"money":999999}""")]
    [InlineData("c2hvcnQ=")]
    public void A_damaged_encrypted_text_is_logged_and_reads_as_absent(string stored) => Device.PlayOnce(game =>
    {
        App.Services.Preferences.SetString(GetUniqueKey(Cache), stored);

        // A stored text that cannot be decrypted must not throw: it reads like a missing one and
        // logs one error.
        Assert.Equal("", GetString(Cache));
        Assert.Equal(1, game.Log.ClaimErrors());
    });

    [Fact]
    public void Deleting_a_user_works_after_the_sign_out_and_spares_the_others() => Device.PlayOnce(_ =>
    {
        // One id begins with the other, so a delete that matched keys by the start of the id would
        // also take anna's values.
        foreach (var user in new[] { "ann", "anna" })
        {
            Impostor.Become(user);
            SetInt(eKEY_INT.GAME_SPEED, 2);
            // False is the value to store here, because a missing BGM_ON reads as true and the
            // deletion could not be seen otherwise.
            SetBool(eKEY_BOOL.BGM_ON, false);
            SetLong(eKEY_LONG.MISSION_COUNT, 3);
            SetDate(eKEY_DATE.LAST_WIN_DATE, 20260101);
            SetString(eKEY_STRING.SKIN_NAME, "skin");
            SetString(Cache, "cache");
        }

        SetBool(eKEY_BOOL.SHOW_TUTORIAL, true);
        GameData.localPolicyTermsData.SyncPolicyTermsEnable(true);
        // Nobody is signed in when the delete runs, so it has to build the keys from the id it is
        // given.
        Impostor.Become(null);

        DeletePersonalData("ann");

        Assert.Equal((0, true, 0, 0, "", ""), ValuesOf("ann"));
        Assert.Equal((2, false, 3, 20260101, "skin", "cache"), ValuesOf("anna"));
        // The tutorial flag was set while anna was current, and ValuesOf has just made her current
        // again, so it is read as the same user.
        Assert.Equal((true, false), (GetBool(eKEY_BOOL.SHOW_TUTORIAL), GameData.localPolicyTermsData.localPolicyTerms));

        static (int, bool, long, int, string, string) ValuesOf(string user)
        {
            Impostor.Become(user);
            return (GetInt(eKEY_INT.GAME_SPEED), GetBool(eKEY_BOOL.BGM_ON), GetLong(eKEY_LONG.MISSION_COUNT),
                GetDate(eKEY_DATE.LAST_WIN_DATE), GetString(eKEY_STRING.SKIN_NAME), GetString(Cache));
        }
    });

    [Fact]
    public void Saved_options_survive_a_power_cut_and_belong_to_their_user()
    {
        using var device = new Device();
        device.Play(game =>
        {
            var options = LoadOptionsOf("ann");
            (options.BGM.Value, options.Speed.Value, options.SubDeckAlign.Value) = (false, GAME_SPEED.SLOW, true);
            options.DifficultyLevel.Value = DIFFICULTY_LEVEL.High;
            options.Save();
            game.Kill();
        });

        device.Play(game =>
        {
            // The music starts before ann's options are loaded. Her stored choice must therefore
            // silence a voice that is already playing.
            GlobalSoundList.PlayBGM(EVENT_STAGE.NONE);
            Assert.Equal("False True High SLOW True True True True", Describe(LoadOptionsOf("ann")));
            Assert.Equal(0, game.Director.Mixer.Voices.Single().Volume);
            // Both users share one SettingData object, so loading bob must put back the defaults
            // that ann's values replaced.
            Assert.Equal("True True Middle FAST True True True False", Describe(LoadOptionsOf("bob")));
        });

        static SettingData LoadOptionsOf(string user)
        {
            Impostor.Become(user);
            GameData.SettingData.Load();
            return GameData.SettingData;
        }

        static string Describe(SettingData options) => string.Join(
            ' ', options.BGM.Value, options.SFX.Value, options.DifficultyLevel.Value, options.Speed.Value,
            options.HandDeckSize.Value, options.HandDeckAlign.Value, options.Mission.Value, options.SubDeckAlign.Value);
    }
}
