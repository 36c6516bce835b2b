/*
 * Compares the singleton base classes by how long their instances live. The private classes derive
 * from one base each, and the tests read Instance before and after scene loads and after Destroy.
 */
namespace GostopApp.Tests.Foundation;

public sealed class SingletonTests
{
    [Fact]
    public void A_lasting_manager_is_created_once_outlives_scenes_and_never_returns_after_destroy() => Device.PlayOnce(game =>
    {
        // Destroying before anything exists does not stop the next line from creating an instance;
        // only the later Destroy, made on a live one, is final.
        Lasting.Destroy();
        Assert.False(Lasting.IsActive);
        var first = Lasting.Instance;
        game.LoadBareScene();
        Assert.Equal((first, 1, true), (Lasting.Instance, first.Creations, first.IsLive));

        Lasting.Destroy();
        Lasting.SafeCreate();
        game.Step();
        Assert.Null(Lasting.Instance);
        Assert.Null(game.Find<Lasting>());
    });

    [Fact]
    public void A_manager_that_went_with_its_scene_is_never_handed_out_again() => Device.PlayOnce(game =>
    {
        var early = SceneBound.Instance;
        // A Lasting placed in the scene by hand becomes the instance, but goes with that scene,
        // unlike one created on demand.
        var placed = game.LoadBareScene().Add(new Lasting());
        Assert.Equal((placed, 1), (Lasting.Instance, placed.Creations));
        Node[] old = [early, placed, Reborn.Instance, Found.Instance];
        Assert.All(old, node => Assert.True(node.IsLive));

        game.LoadBareScene();
        Assert.All(old, node => Assert.True(node.IsDestroyed));
        Assert.All<Node>(
            [SceneBound.Instance, Lasting.Instance, Reborn.Instance, Found.Instance],
            node => Assert.True(node.IsLive));
    });

    private sealed class Lasting : SingletonMono<Lasting>
    {
        public int Creations { get; private set; }

        /// <summary>
        /// Counting through Instance works only if the instance is already set when this hook is
        /// called.
        /// </summary>
        protected override void OnCreateInstance() => Instance.Creations++;
    }

    private sealed class SceneBound : SingletonMonoDestroy<SceneBound>;

    private sealed class Reborn : Scenegleton<Reborn>;

    private sealed class Found : SceneHierachyTone<Found>;
}
