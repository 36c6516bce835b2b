/*
 * Registers a factory for the picker and, when the singleton is created, builds the picker from it
 * as a child. RegisterTemplate belongs before the first Show, because creation uses the template
 * path.
 */
namespace GostopApp.DevTools.TableMenus;

/// <summary>Holds the preset-deal picker.</summary>
public sealed class DebugTan : SingletonMono<DebugTan>
{
    private const string TemplatePath = "TanManager";

    public TanManager? Manager { get; private set; }

    public static void RegisterTemplate() => Templates.Register(TemplatePath, () => new TanManager());

    /// <summary>Only makes sure that the picker exists.</summary>
    public static void Show() => SafeCreate();

    protected override void OnCreateInstance()
    {
        Manager = Templates.Create<TanManager>(TemplatePath);
        Manager?.SetParent(this);
    }
}
