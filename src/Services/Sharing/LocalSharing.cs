using Stage.Hosting;
using Stage.Timing;

namespace Services.Sharing;

/// <summary>
/// Sharing where there is no share sheet: the text goes to the clipboard and the file to a folder that is kept.
/// </summary>
public sealed class LocalSharing(IHost host, string folder) : ISharing
{
    public async Task<ShareReceipt> Share(ShareRequest request)
    {
        var kept = await Background.Run(() => request.File is null ? null : Keep(request.File));
        var hasText = request.Text != "";
        if (hasText)
            host.Clipboard = request.Text;
        return new(hasText, kept);
    }

    /// <summary>Never replaces what was shared before: a name that is taken gets a number.</summary>
    private string Keep(string file)
    {
        Directory.CreateDirectory(folder);
        var kept = Path.Combine(folder, Path.GetFileName(file));
        for (var copy = 2; File.Exists(kept); copy++)
            kept = Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(file)} ({copy}){Path.GetExtension(file)}");
        File.Copy(file, kept);
        return kept;
    }
}
