/*
 * Checks the way from the command line to a started game, and the folders and lock that a game
 * uses. Run gives GameCommand a callback that records the flags and folder in place of playing, so
 * a null _played means that no game was started. Flags passed as published stand for a published
 * build, and null for a run from source. The later tests use real temporary folders to see what is
 * left on the disk.
 */
using Driver;
using GostopApp.Foundation.Configuration;
using GostopDesktop.Launch;
using Services.Storage;

namespace GostopDesktop.Tests.Launch;

public sealed class LaunchTests
{
    private static readonly BuildFlags Published = new() { Edition = ProjectType.Zerrin };

    /// <summary>
    /// xUnit makes a new instance for each test case, so the errors and the recorded start do not
    /// carry over.
    /// </summary>
    private readonly StringWriter _errors = new();
    private (BuildFlags Flags, string? Folder)? _played;

    [Fact]
    public void Options_choose_the_flags_of_a_run_from_source()
    {
        Assert.Equal(0, Run(""));
        Assert.Equal((new BuildFlags(), null), _played);

        // The edition is given in lower case and still found. Options left out keep the defaults
        // of BuildFlags, as the empty command line shows.
        Assert.Equal(0, Run("--edition ardue --qa --platform ios --data-dir here"));
        var chosen = new BuildFlags { Edition = ProjectType.Ardue, IsRelease = false, Platform = BuildPlatform.iOS };
        Assert.Equal((chosen, "here"), _played);
    }

    [Fact]
    public void A_published_build_plays_with_its_own_flags()
    {
        Assert.Equal(0, Run("--data-dir here", Published));
        Assert.Equal((Published, "here"), _played);
    }

    [Fact]
    public void Self_play_is_offered_to_a_QA_build_from_source_or_published()
    {
        Assert.Equal(0, Run("--qa --self-play"));
        Assert.True(_played?.Flags.SelfPlay);

        var qa = Published with { IsRelease = false };
        Assert.Equal(0, Run("--self-play", qa));
        Assert.Equal(qa with { SelfPlay = true }, _played?.Flags);
    }

    /// <summary>
    /// Self-play needs a QA build, whichever way the game is started. A published build also
    /// refuses --qa and --edition, which a run from source accepts. An edition cannot be given by
    /// number, and two unknown options still make one line.
    /// </summary>
    [Theory]
    [InlineData("--self-play", false)]
    [InlineData("--self-play", true)]
    [InlineData("--edition Nowhere", false)]
    [InlineData("--edition 9", false)]
    [InlineData("--platform", false)]
    [InlineData("--loud --fast", false)]
    [InlineData("--qa", true)]
    [InlineData("--edition Vimbo", true)]
    public void A_bad_option_is_one_line_and_no_game(string arguments, bool isPublished)
    {
        Assert.NotEqual(0, Run(arguments, isPublished ? Published : null));
        Assert.Null(_played);
        Assert.Single(_errors.ToString().Trim().Split('\n'));
    }

    [Fact]
    public void Editions_and_servers_keep_their_data_apart()
    {
        using var root = new TemporaryFolder();
        // The second build differs from the first by its server alone and the third by its
        // edition, so the six data and cache folders must all differ.
        BuildFlags[] builds = [new(), new() { IsRelease = false }, Published];

        var folders = builds.Select(flags => UserFolders.Create(flags, root.Path))
            .SelectMany(made => new[] { made.Data, made.Cache }).ToList();

        Assert.Distinct(folders);
        Assert.All(folders, folder => Assert.StartsWith(root.Path, folder));
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("")]
    [InlineData(" ")]
    public void A_data_folder_that_cannot_be_made_is_one_line_and_a_failure(string folder)
    {
        using var current = new TemporaryFolder();
        var started = Environment.CurrentDirectory;
        // The folder names are relative, so they are resolved in the temporary folder. The current
        // directory belongs to the whole process and must be put back even when a check fails, and
        // before the temporary folder is removed.
        Environment.CurrentDirectory = current.Path;
        try
        {
            File.WriteAllText("a file", "");
            // The folders are made inside the callback, where a game would start, so the failure
            // has to come back through GameCommand to become exit code 1 and a message.
            var command = new GameCommand(published: null, (flags, root) => UserFolders.Create(flags, root));

            Assert.Equal(1, command.Run(["--data-dir", folder], _errors));
            Assert.StartsWith("The data folder cannot be made", _errors.ToString());
            if (folder == "a file")
                Assert.Contains($"{Path.Combine(current.Path, folder)} is a file, not a folder.", _errors.ToString());
            Assert.Single(_errors.ToString().Trim().Split('\n'));
            // The refusal must not leave a folder behind, not even for the empty or blank name.
            Assert.Equal(["a file"], Directory.GetFileSystemEntries(current.Path).Select(Path.GetFileName));
        }
        finally
        {
            Environment.CurrentDirectory = started;
        }
    }

    [Fact]
    public void A_data_folder_is_held_by_one_copy_of_the_game_until_it_lets_go()
    {
        using var folder = new TemporaryFolder();
        var first = DataLock.TryTake(folder.Path);
        Assert.NotNull(first);
        // Null means that another holder has the lock, even within one process. A lock that cannot
        // be made at all throws instead, as the next test shows.
        Assert.Null(DataLock.TryTake(folder.Path));

        first.Dispose();
        using var next = DataLock.TryTake(folder.Path);
        Assert.NotNull(next);
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to nowhere")]
    public void A_lock_that_cannot_be_taken_in_a_folder_that_can_be_written_to_is_refused_for_every_copy(string what)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, DataLock.FileName);
        // Either way the lock's path is taken by something that cannot be opened as a file: a
        // folder, or a link whose target lies in a missing folder.
        if (what == "a folder")
            Directory.CreateDirectory(path);
        else
            File.CreateSymbolicLink(path, Path.Combine(folder.Path, "gone", "in-use.lock"));

        // The second try must fail just like the first, and not return null as if the first had
        // kept a hold.
        for (var copy = 0; copy < 2; copy++)
        {
            var error = Assert.Throws<StorageException>(() => DataLock.TryTake(folder.Path));
            Assert.Equal((path, true), (error.FilePath, error.IsLock));
        }
        // The link's missing folder would show up here if the attempt had created it.
        Assert.Equal([DataLock.FileName], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }

    private int Run(string arguments, BuildFlags? published = null) =>
        new GameCommand(published, (flags, folder) => _played = (flags, folder))
            .Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), _errors);
}
