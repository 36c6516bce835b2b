namespace GostopApp.Foundation.Popups;

/// <summary>Names a popup by the resource path that its factory is registered under.</summary>
public sealed record PopupTemplate(string popupTemplate)
{
    /// <param name="create">Makes a <see cref="Popup"/> or a <see cref="BasePopupForm"/>.</param>
    public void Register(Func<Node> create) => Templates.Register(popupTemplate, create);
}

/// <summary>The template that a popup class declares for itself.</summary>
public sealed class StaticPopupTemplate(string path)
{
    public PopupTemplate implPopupTemplate { get; } = new(path);
}

/// <summary>Says what an entry of a popup catalogue is for. It has no effect on the running game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PopupTemplateDesc(string text) : Attribute
{
    public string text { get; } = text;
}
