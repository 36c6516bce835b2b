/*
 * These tests check which pieces are shown or made for a given edition, store and skin key. Each
 * script runs in a device of its own, and the build flags at its end set the edition and store
 * that the conditions are judged against. Loaders are added to the root and do their first work
 * during a step, so the assertions come after one.
 */
using static GostopApp.Foundation.Skins.RuntimeActive_Component;

namespace GostopApp.Tests.Foundation.Skins;

public sealed class RuntimeLoadingTests
{
    [Fact]
    public void A_piece_shows_only_when_every_condition_in_use_holds() => Device.PlayOnce(game =>
    {
        // An untouched condition still counts: switching off the project condition alone leaves
        // the default store condition to hide the piece. The last case has the right edition, but
        // its store condition negates the current store, so one failed condition is enough.
        var store = ORV_Environment.Instance.storeType;
        (RuntimeActive_Component Piece, bool Shown)[] cases =
        [
            (new() { ProjectConditionUse = false, StoreConditionUse = false }, true),
            (new() { ProjectConditionUse = false }, false),
            (When(ProjectCondition.WithoutAdvertising, new()), true),
            (When(ProjectCondition.WithAdvertising, new()), false),
            (When(new ProjectCondition(ProjectType.Vimbo, (LogicGate)7), new()), false),
            (When(new StoreCondition(store), new()), true),
            (new() { ProjectCondition = new(ProjectType.Vimbo), StoreCondition = new(store, LogicGate.NOT) }, false),
        ];

        foreach (var (piece, _) in cases)
            piece.UpdateActive();

        Assert.Equal(cases.Select(each => each.Shown), cases.Select(each => each.Piece.Active));
    }, new() { Edition = ProjectType.Vimbo, Store = eSTORE_TYPE.GOOGLE_PLAY });

    [Fact]
    public void Skin_pieces_are_made_once_each_and_swapped_while_edition_pieces_stay() => Device.PlayOnce(game =>
    {
        List<string> made = [];
        // A key picks the entry that matches both project and skin, so Colmo_B gives "own" and not
        // "foreign". A key without a match falls back to the first entry, even one of another
        // project.
        var bySkin = new SkinLoadAsset
        {
            loadEntryList =
            [
                new(ProjectType.Tessel, "A", Piece("first")),
                new(ProjectType.Tessel, "B", Piece("foreign")),
                new(ProjectType.Colmo, "B", Piece("own")),
            ],
        };
        var loader = game.Root.Add(new RuntimeLoad_Component(
            new(RunTimeLoadType.Project, new ProjectLoadAsset(Piece("shared")) { Colmo = Piece("edition") }, Made),
            new(RunTimeLoadType.Skin, bySkin, Made),
            new(RunTimeLoadType.None, new ProjectLoadAsset(Piece("never")), Made)));
        game.Step();

        foreach (var (key, shown) in new[] { ("Colmo_B", "own"), ("Colmo_unknown", "first"), ("Colmo_B", "own"), ("x", "first") })
        {
            loader.UpdateSkin(key);
            Assert.Equal(["edition", shown], loader.Children.Where(piece => piece.Active).Select(NameOf));
        }

        // Four key changes add no duplicates, because a piece made earlier is hidden and shown
        // again.
        Assert.Equal(["edition", "first", "own"], made);

        void Made(Node piece) => made.Add(NameOf(piece));
    }, new() { Edition = ProjectType.Colmo });

    [Fact]
    public void A_loader_centres_its_piece_and_reports_a_missing_template_or_chooser() => Device.PlayOnce(game =>
    {
        Node? loaded = null;
        // The template's offset of 40 and zoom of 2 must be gone once the loader has placed the
        // piece.
        var loader = game.Root.Add(new RuntimeLoadObject(() => new Node { X = 40, Zoom = 2 }, piece => loaded = piece));
        game.Root.Add(new RuntimeLoadObject(new(RunTimeLoadType.Project, new ProjectLoadAsset { Name = "Badge" })));
        game.Root.Add(new RuntimeLoad_Component(new RuntimeLoadInfo(RunTimeLoadType.Project, null)));
        game.Step();

        Assert.Equal((loader, Vector2.Zero, Vector2.One), (loaded!.Parent, loaded.Position, loaded.Scale));
        // Claiming the expected errors matters, since an unclaimed one fails the script when it
        // ends.
        Assert.Equal(1, game.Log.ClaimErrors("RuntimeLoadObject is Null :: Badge"));
        Assert.Equal(1, game.Log.ClaimErrors("RuntimeSkinInfo Not Exist"));
    });

    private static Func<Node> Piece(string name) => () => new() { Name = name };

    /// <summary>
    /// A loaded piece's name ends in a fixed suffix, which is cut off to get back the template's
    /// name.
    /// </summary>
    private static string NameOf(Node piece) => piece.Name[..^RuntimeLoadMono.RunTimeInstantiateName.Length];
}
