/*
 * Plays a fixed number of random games against the house and reports games a second and kilobytes
 * a game. Run calls Play three times: a warm-up whose result is dropped, then once without and
 * once with reading each reply's body, so that the two pairs of figures show what the reading
 * costs.
 */
using System.Diagnostics;
using Gostop;
using Gostop.Tests;

namespace Bench;

/// <summary>Whole games of random play with missions, through the house's JSON messages, on one thread.</summary>
internal sealed class WholeGames : IMeasurement
{
    private const int Games = 3000;

    public IEnumerable<Figure> Run()
    {
        // The first run only gives the compiler time to optimise.
        Play(readEveryMessage: true);

        (double perSecond, double kilobytes) = Play(readEveryMessage: false);
        yield return new("Whole games through the house's messages", perSecond, "a second") { AtLeast = 500 };
        yield return new("  allocation", kilobytes, "KB a game");

        (perSecond, kilobytes) = Play(readEveryMessage: true);
        yield return new("  with the client parsing every message", perSecond, "a second");
        yield return new("  allocation", kilobytes, "KB a game");
    }

    private static (double PerSecond, double Kilobytes) Play(bool readEveryMessage)
    {
        // Both generators restart from the same seed on each call, so the runs do not differ by
        // their seeds.
        GostopRandom.Seed(1);
        var client = new Client();
        var player = new RandomPlayer(client, new Random(1));
        // Taken once the client and player exist, so building them is not counted.
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();

        for (int game = 0; game < Games; game++)
        {
            client.Init(myMoney: 100_000, otherMoney: 100_000, stake: 100, RandomPlayer.Missions);
            client.Start();
            while (client.House.Step != STEP.READY)
            {
                if (readEveryMessage)
                    client.Replies.ForEach(reply => _ = reply.Body);
                player.Answer(client.Replies[^1]);
            }
        }

        return (Games / watch.Elapsed.TotalSeconds, (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / 1024.0 / Games);
    }
}
