using Driver;
using Services.Storage;
using static GostopApp.Tests.Harness.IntroSteps;

namespace GostopApp.Tests.Startup.Intro;

public sealed class FullDiskTests
{
    private const string FullDiskScreen = "the full-disk screen";

    /// <summary>
    /// The disk fills at each write of start-up in turn, and stays full or finds room again after it. Whichever write it is,
    /// the player is told that the disk is full and how to go on; and the log tells each file's failure once, in a line.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void Every_write_of_start_up_that_finds_the_disk_full_ends_on_the_full_disk_screen(bool isReturning, bool staysFull)
    {
        using var played = NewDevice(isReturning);
        var writes = StartUpWrites(played);
        Assert.InRange(writes, 5, 500);

        List<string> faults = [];
        for (var refused = 1; refused <= writes; refused++)
        {
            using var copy = new TemporaryFolder();
            CopyFolder(played.Folder, copy.Path);
            var disk = new FillingDisk { FullAt = refused, StaysFull = staysFull };
            using var device = new Device(copy.Path) { WrapServices = played.WrapServices, Disk = disk };
            var outcome = device.Play(game =>
            {
                App.Launch();
                var outcome = Outcome(game);
                game.Log.ClaimErrors();
                return outcome;
            });
            if (outcome != FullDiskScreen)
                faults.Add($"write {refused} of {writes}, of {Path.GetFileName(disk.RefusedFile)}: {outcome}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>How many writes a start that finds room for all of them makes before it leaves the title screen.</summary>
    private static int StartUpWrites(Device played)
    {
        using var copy = new TemporaryFolder();
        CopyFolder(played.Folder, copy.Path);
        var disk = new FillingDisk();
        using var device = new Device(copy.Path) { WrapServices = played.WrapServices, Disk = disk };
        return device.Play(game =>
        {
            App.Launch();
            var (writes, player) = (0, new NewPlayer());
            for (var seconds = 0.0; !game.IsAtTable; seconds += 0.05)
            {
                Assert.True(seconds < 60, "Start-up did not reach the table.");
                if (game.Find<IntroScene>() is not null)
                    writes = disk.Writes;
                player.Answer(game);
                game.Run(0.05);
            }

            return writes;
        });
    }

    /// <summary>
    /// Plays on as a player would, to the end of start-up and out of the game, and says where start-up ended and what the
    /// log holds that it should not.
    /// </summary>
    private static string Outcome(Game game)
    {
        var ended = EndOfStartUp(game);
        if (game.Find<UnreadableDataScene>() is not null)
            game.ClickText("게임 종료");
        else
            game.Quit();
        var traced = game.Log.Entries.Where(entry => entry.StackTrace != "").Select(entry => entry.Message).FirstOrDefault();
        var repeated = game.Log.Entries.Select(entry => entry.Message)
            .Where(line => line.Contains("cannot be used", StringComparison.Ordinal))
            .GroupBy(line => line[line.IndexOf("The data file", StringComparison.Ordinal)..])
            .FirstOrDefault(lines => lines.Count() > 1);
        return ended
            + (traced is null ? "" : $", and the log has a trace of \"{traced}\"")
            + (repeated is null ? "" : $", and the log tells {repeated.Count()} times that {repeated.Key}");
    }

    private static string EndOfStartUp(Game game)
    {
        var (isConsentConfirmed, player) = (false, new NewPlayer());
        for (var seconds = 0.0; seconds < 40; seconds += 0.2)
        {
            if (game.Find<UnreadableDataScene>() is { } scene)
            {
                game.Run(0.5);
                return game.HasText("저장 공간이 부족합니다") && game.HasText("저장 공간을 확보한 뒤") && !game.HasText("새로 로그인")
                    ? FullDiskScreen : $"the saved-data screen, saying {string.Join(" / ", game.TextsOf(scene))}";
            }

            if (game.HasText("일시적인 오류"))
                return "the passing-error popup";
            if (game.HasText("시작하지 못했습니다"))
                return "a title screen with no way on";
            if (game.HasText("저장 공간이 부족합니다"))
                return "the storage notice on the title screen";
            if (!isConsentConfirmed && game.HasText("광고성 정보가"))
            {
                if (!IsConsentKept(game))
                    return "the toast of a consent that was not kept";
                isConsentConfirmed = true;
            }

            if (game.IsAtTable)
                return "the table";
            player.Answer(game);
            game.Run(0.2);
        }

        return "a start-up that neither ended nor stopped";
    }

    /// <summary>Whether the preferences on the disk hold the consent to advertising messages.</summary>
    private static bool IsConsentKept(Game game)
    {
        using var preferences = SqliteFile.Open(Path.Combine(game.Host.DataFolder, "preferences.sqlite"), "SELECT 1");
        return preferences.Query(
            "SELECT 1 FROM preferences WHERE key GLOB '*LOCAL_PUSH_NOTIFICATION*' AND value = 1", row => row.GetInt32(0)) is [_];
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(folder.Replace(from, to, StringComparison.Ordinal));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to, StringComparison.Ordinal));
    }
}
