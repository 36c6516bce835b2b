namespace Services.Database;

/// <summary>Where a node is kept: in which stored document, and at which path inside it.</summary>
internal readonly record struct NodeLocation(Uri DatabaseUrl, string Document, string Inner)
{
    public const string Info = ".info";
    public const string ServiceConfig = "services";

    /// <summary>Applies the access rules: all may read the configuration, and a user reaches only their own records.</summary>
    /// <exception cref="UnauthorizedAccessException">The rules refuse the access.</exception>
    public static NodeLocation Authorize(NodeAddress node, string? uid, bool writing)
    {
        var keys = DataSnapshot.Split(node.Path);
        var depth = keys switch
        {
            [Info or ServiceConfig, ..] when !writing => 1,
            ["users", var owner, ..] when owner == uid => 2,
            ["app", _, "users", var owner, ..] when owner == uid && !writing => 4,
            _ => throw new UnauthorizedAccessException($"Permission denied: {node.Path}"),
        };
        return new(node.DatabaseUrl, string.Join('/', keys[..depth]), string.Join('/', keys[depth..]));
    }

    public bool SharesDocumentWith(NodeLocation other) => DatabaseUrl == other.DatabaseUrl && Document == other.Document;
}
