using Services.Storage;
using static GostopApp.Tests.Harness.IntroSteps;

namespace GostopApp.Tests.Startup.Intro;

public sealed class SavedDataTests
{
    [Theory]
    [InlineData("preferences.sqlite", 16)]
    [InlineData("device.sqlite", 16)]
    [InlineData("*-live.*.sqlite", 16)]
    [InlineData("*-live.*.sqlite", 4096)]
    public void A_damaged_file_is_named_in_the_window_in_Korean_and_left_as_it_is(string pattern, int from)
    {
        using var device = NewDevice(isReturning: true);
        var file = Directory.GetFiles(device.Folder, pattern, SearchOption.AllDirectories).Single();
        var damaged = File.ReadAllBytes(file);
        Array.Fill(damaged, (byte)0x5A, from, damaged.Length - from);
        File.WriteAllBytes(file, damaged);

        device.Play(game =>
        {
            App.Launch();
            var scene = game.WaitFor<UnreadableDataScene>(seconds: 10);
            game.Run(0.5);
            game.SaveScreen($"unreadable-{Path.GetFileNameWithoutExtension(file).Split('.')[0]}");
            Assert.True(game.HasText("저장된 데이터를 읽을 수 없습니다") && game.HasText("아무것도 덮어쓰지 않았습니다."));
            Assert.Contains(Path.GetFileName(file), game.TextsOf(scene));
            Assert.Contains(Path.GetDirectoryName(file), game.TextsOf(scene));
            Assert.False(game.HasText("일시적인 오류"));

            game.ClickText("게임 종료");
            Assert.True(game.Director.HasQuit);
            game.Log.ClaimErrors();
        });

        Assert.Equal(damaged, File.ReadAllBytes(file));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_sign_in_of_a_player_is_said_and_no_new_player_takes_their_place(bool isEmptied)
    {
        using var device = NewDevice(isReturning: true);
        var file = Path.Combine(device.Folder, "data", "device.sqlite");
        if (isEmptied)
            File.WriteAllBytes(file, []);
        else
            File.Delete(file);

        device.Play(game =>
        {
            App.Launch();
            var scene = game.WaitFor<UnreadableDataScene>(seconds: 10);
            game.Run(0.5);
            game.SaveScreen("unreadable-sign-in");
            Assert.True(game.HasText("로그인 정보 파일이 비어 있습니다") && game.HasText("아무것도 덮어쓰지 않았습니다."));
            Assert.Contains("device.sqlite", game.TextsOf(scene));
            game.ClickText("게임 종료");
            game.Log.ClaimErrors();
        });

        Assert.Equal(isEmptied, File.Exists(file));
        Assert.Equal(0, isEmptied ? new FileInfo(file).Length : 0);
        var backend = Directory.GetFiles(device.Folder, "*-live.*.sqlite", SearchOption.AllDirectories).Single();
        using var accounts = SqliteFile.Open(backend, "SELECT 1");
        Assert.Equal(1L, accounts.Query("SELECT count(*) FROM accounts", row => row.GetInt64(0)).Single());
    }

    [Fact]
    public void A_device_that_signed_out_starts_as_new()
    {
        using var device = NewDevice(isReturning: true);
        device.Play(game =>
        {
            App.Launch();
            game.RunUntilTable();
            UserDefault.DeletePersonalData(FirebaseManager.Instance.user!.UserId);
            FirebaseManager.Instance.SignOut();
            UserDefault.Save();
            game.Kill();
        });
        File.Delete(Path.Combine(device.Folder, "data", "device.sqlite"));

        device.Play(game =>
        {
            App.Launch();
            game.AcceptTerms();
            game.ChooseLogin("게스트로 시작");
            game.RunUntilTable();
        });
    }
}
