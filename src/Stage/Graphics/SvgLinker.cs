/*
 * Link walks the attributes of the main file's tree, and Resolve turns each reference to another
 * file into a local "#id". For that, Import copies the named element into one shared defs element
 * and walks the copy in the same way, so chains of references are followed by recursion. The
 * copies join the main tree only after its walk.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Stage.Graphics;

/// <summary>
/// Makes an SVG self-contained: each element that it names in another file (<c>href="file.svg#id"</c> or
/// <c>url(file.svg#id)</c>) is copied into its definitions, along with whatever that element names in turn.
/// A file named without an id gives its whole drawing, in its own coordinates.
/// </summary>
public sealed partial class SvgLinker
{
    private const string WholeFile = "";

    private readonly Dictionary<string, XElement> _sources = [];
    private readonly Dictionary<(string File, string Id), string> _importedIds = [];
    private readonly XElement _definitions = new(XName.Get("defs", "http://www.w3.org/2000/svg"));
    private readonly string _mainFile;

    private SvgLinker(string mainFile) => _mainFile = mainFile;

    public static string Link(string file)
    {
        var linker = new SvgLinker(Path.GetFullPath(file));
        var root = XElement.Load(file);
        linker.ResolveReferences(root, linker._mainFile);
        root.AddFirst(linker._definitions);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private void ResolveReferences(XElement element, string file)
    {
        foreach (var attribute in element.DescendantsAndSelf().Attributes())
        {
            // The local name matches both plain and xlink:href.
            if (attribute.Name.LocalName == "href")
                attribute.Value = Resolve(attribute.Value, file);
            else if (attribute.Value.Contains("url(", StringComparison.Ordinal))
                attribute.Value = Url().Replace(attribute.Value, match => $"url({Resolve(match.Groups[1].Value, file)})");
        }
    }

    private string Resolve(string reference, string fromFile)
    {
        // "a.svg" becomes "a.svg#", which splits into the path and the empty id that stands for
        // the whole file.
        if (reference.EndsWith(".svg", StringComparison.Ordinal))
            reference += "#" + WholeFile;
        if (reference.Split('#') is not [var relativePath, var id])
            return reference;
        // A path is relative to the file that holds the reference, which for an imported copy is
        // not the main file.
        var file = relativePath == "" ? fromFile : Path.GetFullPath(relativePath, Path.GetDirectoryName(fromFile)!);
        return "#" + (file == _mainFile ? id : Import(file, id));
    }

    private string Import(string file, string id)
    {
        if (_importedIds.TryGetValue((file, id), out var importedId))
            return importedId;
        // Recorded before the copy is walked, so that elements which name each other end the
        // recursion here. The count keeps equal ids from different files apart: "star" imported
        // first becomes "linked0-star".
        _importedIds[(file, id)] = importedId = $"linked{_importedIds.Count}-{id}";

        if (!_sources.TryGetValue(file, out var source))
            _sources[file] = source = XElement.Load(file);
        var copy = id == WholeFile
            ? new XElement(source.Name.Namespace + "g", source.Elements())
            : new XElement(source.DescendantsAndSelf().FirstOrDefault(element => (string?)element.Attribute("id") == id)
                ?? throw new InvalidDataException($"{_mainFile} names #{id}, which {file} does not have."));
        // Inner ids could clash with the main file's. A reference to one of them from within the
        // copy imports that element separately.
        copy.Descendants().Attributes("id").Remove();
        copy.SetAttributeValue("id", importedId);
        ResolveReferences(copy, file);
        _definitions.Add(copy);
        return importedId;
    }

    [GeneratedRegex(@"url\(([^)]+)\)")]
    private static partial Regex Url();
}
