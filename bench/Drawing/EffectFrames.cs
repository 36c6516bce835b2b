/*
 * Plays each in-game effect in turn over an unstirred BusyTable and times the frames until it
 * ends. The whole series runs twice in one process, so that costs met only at the first showing
 * stay apart from the figure that has a budget.
 */
using GostopApp;
using GostopApp.Foundation.Look;
using GostopApp.Table.Effects;
using Services;

namespace Bench;

/// <summary>The frames of all the table's effects over a full table, at their first showing and at a later one.</summary>
internal sealed class EffectFrames : IMeasurement
{
    public IEnumerable<Figure> Run()
    {
        using var stage = new WindowedStage();
        App.Install(App.Flags, LocalServices.Open(stage.Director, App.Flags.ServiceConfigPath));
        stage.Director.Root.Add(new BusyTable());
        var effects = stage.Director.Root.Add(new SkeletonEffectLoader());
        effects.Load(Theme.Edition.ToString());
        for (var i = 0; i < 300; i++)
        {
            // TimeFrame draws only when the director needs it, and this table stands still.
            stage.Director.Invalidate();
            stage.TimeFrame();
        }

        // Order of these two lines matters: the spread plays the series at once, and only the
        // first pass is a first showing.
        double[] first = [.. PlayAll().Order()];
        double[] later = [.. PlayAll().Order()];
        return
        [
            new("Effects over 62 cards, median frame", later[later.Length / 2], "ms"),
            new("  99th percentile", later[later.Length * 99 / 100], "ms") { AtMost = stage.Window.UsesOpenGl ? 8 : null },
            new("  99th percentile at their first showing", first[first.Length * 99 / 100], "ms"),
        ];

        IEnumerable<double> PlayAll()
        {
            foreach (var kind in Enum.GetValues<InGameEffectType>())
            {
                // The effect advances only through the frames stepped here, so the task is polled
                // once per frame.
                for (var effect = effects.ShowAsync(kind, position: default); !effect.IsCompleted;)
                    yield return stage.TimeFrame();
            }
        }
    }
}
