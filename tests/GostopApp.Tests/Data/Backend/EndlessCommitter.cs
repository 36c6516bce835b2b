using static GostopApp.Tests.Harness.BackendSteps;

namespace GostopApp.Tests.Data.Backend;

/// <summary>
/// The test assembly run as a program, for tests that need a real process to kill. On the device in the folder it is given,
/// it commits game after game and prints the number of each one that was confirmed.
/// </summary>
internal static class EndlessCommitter
{
    public static void Main(string[] args)
    {
        using var device = new Device(args[0]);
        device.Play(game =>
        {
            game.StartSignedIn();
            while (true)
            {
                var number = ++Profile.playCount;
                (Profile.point, Profile.recordUserInfo.TotalWin) = (number, number);
                game.CommitMoney(number);
                Console.WriteLine(number);
            }
        });
    }
}
