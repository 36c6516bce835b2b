using VeskDebug.Look;

namespace VeskDebug.Facts;

/// <summary>A scrolling page of labelled values in named groups.</summary>
public class RootView : Node
{
    private readonly Column _content = new(gap: 12);
    private readonly Dictionary<string, GroupView> _groups = [];

    public RootView() => Add(Chrome.Scrolling(_content));

    public void Append(string name, string key, string value) => CreateGroup(name).Append(key, value);

    /// <summary>The group of that name; a new one goes to the end.</summary>
    public GroupView CreateGroup(string name) =>
        _groups.TryGetValue(name, out var group) ? group : _groups[name] = _content.Add(new GroupView { Name = name });

    public void Remove()
    {
        _content.DestroyChildren();
        _groups.Clear();
    }
}
