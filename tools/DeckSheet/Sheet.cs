/*
 * Lays pictures out on one Skia surface, sized in the constructor, and writes it as a PNG. Corner
 * turns a column and row into pixels for both the surface's size and each card's position. Place
 * cards before Save, which takes a snapshot, and dispose of the sheet to release the surface.
 */
using SkiaSharp;

namespace DeckSheet;

/// <summary>A grid of card places on green cloth.</summary>
internal sealed class Sheet : IDisposable
{
    private const float CardAspect = 352f / 220;
    private static readonly SKColor Cloth = new(0x17, 0x4a, 0x33);

    private readonly SKSurface _surface;
    private readonly SKSize _card;
    private readonly int _gap;

    public Sheet(int columns, int rows, int cardWidth, int gap)
    {
        (_card, _gap) = (new(cardWidth, cardWidth * CardAspect), gap);
        // The corner one place beyond the last includes the closing gap: 8 columns of 60 with gap
        // 12 make 12 + 8 * 72 = 588 pixels.
        var end = Corner(columns, rows);
        _surface = SKSurface.Create(new SKImageInfo((int)end.X, (int)end.Y));
        _surface.Canvas.Clear(Cloth);
    }

    public void Place(SKPicture card, int column, int row)
    {
        var corner = Corner(column, row);
        // Width alone sets the scale, so a picture that isn't 1.6 times as high as wide won't fit
        // its place exactly.
        var scale = _card.Width / card.CullRect.Width;
        _surface.Canvas.DrawPicture(card, SKMatrix.CreateScaleTranslation(scale, scale, corner.X, corner.Y));
    }

    public void Save(string file)
    {
        // The full path gives even a bare file name a folder; without it CreateDirectory would get
        // an empty string and throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var image = _surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose() => _surface.Dispose();

    private SKPoint Corner(int column, int row) =>
        new(_gap + column * (_card.Width + _gap), _gap + row * (_card.Height + _gap));
}
