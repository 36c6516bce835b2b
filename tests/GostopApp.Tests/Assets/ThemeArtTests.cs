/*
 * Checks the SVG artwork and the colours of each theme against each other. Two tests collect names
 * with Captures and subtract the defined ones with Except, so whatever is left over is a broken
 * reference or a missing colour. The others work on results: the contrast of text on its ground,
 * and the pixels of the drawn cloth.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace GostopApp.Tests.Assets;

public sealed class ThemeArtTests
{
    public static TheoryData<ProjectType> Themes => new(Enum.GetValues<ProjectType>());

    private static string[] Artwork => Directory.GetFiles(Resources.Root, "*.svg", SearchOption.AllDirectories);

    [Fact]
    public void Every_reference_in_the_artwork_resolves() => Assert.All(Artwork, file =>
    {
        var linked = SvgLinker.Link(file);
        // Both href="#x" and url(#x) count as uses of x, and an id="x" in the linked text must
        // answer them.
        Assert.Empty(Captures(linked, @"(?:href=""|url\()#([\w-]+)").Except(Captures(linked, @" id=""([\w-]+)""")));
    });

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_theme_has_every_colour_that_the_artwork_names_and_its_text_is_legible(ProjectType theme)
    {
        var colors = JsonSerializer.Deserialize<Dictionary<string, string>>(Resources.Text($"Themes/{theme}")!)!;
        (string Text, string Ground)[] pairs =
        [
            ("ink", "paper"), ("ink-soft", "paper"), ("gain", "paper"), ("loss", "paper"), ("ink", "plain"),
            ("on-plate", "plate"), ("on-plate-soft", "plate"), ("highlight", "plate"),
        ];

        Assert.Empty(Artwork.SelectMany(file => Captures(File.ReadAllText(file), @"var\(--([\w-]+)")).Except(colors.Keys));
        // The ratio cannot exceed 21, which is white on black: 1.05 / 0.05.
        Assert.All(pairs, pair => Assert.InRange(Contrast(colors[pair.Text], colors[pair.Ground]), 4.5, 21));
    }

    // A cloth with any transparency would be blended over the whole screen in every frame.
    [Theory]
    [MemberData(nameof(Themes))]
    public void The_cloth_is_opaque(ProjectType theme)
    {
        // At quarter scale this surface takes in 1080 by 2520 units of the drawing. A pixel that
        // the cloth leaves unpainted stays transparent and fails the check too.
        using var surface = SKSurface.Create(new SKImageInfo(270, 630));
        surface.Canvas.Scale(0.25f);
        surface.Canvas.DrawPicture(SvgLoader.Load(Resources.Find($"Editions/{theme}/cloth.svg")!));

        Assert.True(surface.PeekPixels().ComputeIsOpaque());
    }

    private static IEnumerable<string> Captures(string text, string pattern) =>
        Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    private static double Contrast(string one, string other)
    {
        var ratio = (Luminance(SKColor.Parse(one)) + 0.05) / (Luminance(SKColor.Parse(other)) + 0.05);
        // Taking the larger of the ratio and its inverse makes the order of the two colours
        // irrelevant.
        return Math.Max(ratio, 1 / ratio);

        static double Luminance(SKColor color) =>
            0.2126 * Linear(color.Red) + 0.7152 * Linear(color.Green) + 0.0722 * Linear(color.Blue);
        static double Linear(byte channel) => Math.Pow(channel / 255.0, 2.2);
    }
}
