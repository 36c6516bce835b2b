using GostopApp;
using Services;
using Stage.Hosting;

namespace Balancing.Careers;

/// <summary>
/// The game on a stage without a window, in a data folder that is thrown away. Careers need it because they go through the
/// game's own profile, statistics and deal picker. A process can have only one.
/// </summary>
public sealed class Installation : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("gostop-balancing-");
    private readonly Director _director;

    public Installation()
    {
        var flags = new BuildFlags();
        _director = new(new HeadlessHost(_folder.FullName, DateTimeOffset.UnixEpoch), width: 540, height: 960);
        StageLog.Received += FailOnComplaint;
        App.Install(flags, LocalServices.Open(_director, flags.ServiceConfigPath));
    }

    /// <summary>Starts a new profile's career under an edition's roster and configuration.</summary>
    public Career NewCareer(ProjectType edition, Habits habits, int seed)
    {
        GameData.ServiceData.ParseFromJson(Document(edition, "Services"));
        GameData.BotLevelData.ParseJson(Document(edition, "BotLevel").GetList("botLevel")!);
        return new(habits, seed);
    }

    public void Dispose()
    {
        _director.Quit();
        _director.Step(0);
        _director.Dispose();
        _folder.Delete(recursive: true);
    }

    private static JsonDictionary Document(ProjectType edition, string name) =>
        Json.Deserialize(Resources.Text($"{edition}/{edition}_{name}"))!;

    private static void FailOnComplaint(LogEntry entry)
    {
        if (entry.Kind != LogKind.Info)
            throw new InvalidOperationException(entry.Message);
    }
}
