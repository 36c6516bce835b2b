using System.Diagnostics;
using Gostop;
using GostopApp;
using GostopApp.Foundation.Configuration;
using GostopApp.Screens.MadeHands;
using GostopApp.Table.Effects;
using SDL;
using Services;

namespace Bench;

/// <summary>The frames of every table effect over a dealt table, at its first showing and at later ones.</summary>
internal sealed class EffectFrames : IMeasurement
{

    public IEnumerable<Figure> Run()
    {
        using var stage = new WindowedStage();
        SDL3.SDL_GL_SetSwapInterval(0);
        var flags = new BuildFlags();
        App.Install(flags, LocalServices.Open(stage.Director, flags.ServiceConfigPath));
        App.Launch();
        for (var i=0;i<900;i++) { TimeFrame(); Thread.Sleep(2); }
        foreach (var kind in Enum.GetValues<InGameEffectType>())
        {
            Console.Write($"{kind,-16}");
            for (var r=0;r<3;r++){ var f=Play(kind).Order().ToArray(); Console.Write($" | med {f[f.Length/2]:0.0} 3rd {f[^3]:0.0} max {f[^1],5:0.0}"); }
            Console.WriteLine();
        }
        return [];

        IEnumerable<double> Play(InGameEffectType kind)
        {
            var effect = EffectLayer.Instance.EffectController.ShowAsyncByFixedPosition(kind, USER_PHASE.MY);
            while (!effect.IsCompleted)
                yield return TimeFrame();
        }

        double TimeFrame()
        {
            var start = Stopwatch.GetTimestamp();
            stage.Director.Step(1f / 60);
            stage.Window.Draw(stage.Director);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
