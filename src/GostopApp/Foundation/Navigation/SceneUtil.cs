namespace GostopApp.Foundation.Navigation;

/// <summary>Loads scenes by name.</summary>
public static class SceneUtil
{
    /// <summary>Completes, on a later frame, once the scene is on the stage.</summary>
    public static Task LoadScene(string sceneName, LoadSceneMode sceneMode = LoadSceneMode.Single) =>
        Director.Current.Scenes.Load(sceneName, additive: sceneMode == LoadSceneMode.Additive);

    public static Task LoadInGameScene() => LoadScene(InGameScene.SceneName);

    /// <summary>Gives a node to the current scene or, while one scene is replacing another, to the new one.</summary>
    public static T AddToScene<T>(T node)
        where T : Node
    {
        var scenes = Director.Current.Scenes;
        if (scenes.Active is { IsLive: true } current)
            return current.Add(node);

        scenes.SceneLoaded += Adopt;
        return node;

        void Adopt(Node scene)
        {
            scenes.SceneLoaded -= Adopt;
            scene.Add(node);
        }
    }
}

/// <summary>Whether a scene replaces the loaded ones or joins them.</summary>
public enum LoadSceneMode
{
    Single = 0,
    Additive = 1,
}
