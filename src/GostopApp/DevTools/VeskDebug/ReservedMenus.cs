namespace Vesk.Menu;

/// <summary>Reserved for a developer's own menu; it has no behaviour.</summary>
public sealed class DeveloperMenu : Node;

/// <summary>Reserved for a menu of scenes; it has no behaviour.</summary>
public sealed class SceneMenu;
