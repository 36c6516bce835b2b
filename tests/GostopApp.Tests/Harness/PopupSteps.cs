namespace GostopApp.Tests.Harness;

/// <summary>Steps for scenarios that need popups but none of the game's own scenes.</summary>
public static class PopupSteps
{
    /// <summary>Loads a scene that holds only the cloth and a popup stack.</summary>
    public static PopupManager LoadBareScene(this Game game)
    {
        game.Director.Scenes.Register(nameof(BareScene), () => new BareScene());
        game.Await(SceneUtil.LoadScene(nameof(BareScene)));
        return PopupManager.Instance!;
    }

    /// <summary>Opens a popup or a form that has no template in the game.</summary>
    public static Popup Open(this PopupManager manager, Node made, BackKeyType backKey = BackKeyType.Close)
    {
        var template = new PopupTemplate($"Test/{made.Name}");
        template.Register(() => made);
        return (Popup)manager.OpenPopupTemplate(template, backKey)!;
    }

    /// <summary>Lets every opening and closing animation end.</summary>
    public static void SettlePopups(this Game game) => game.Run(0.4);

    private sealed class BareScene : BaseScene
    {
        public BareScene() => Children = [new Box(Theme.Palette["cloth"]) { Anchor = Anchor.Fill }, new PopupManager()];
    }
}
