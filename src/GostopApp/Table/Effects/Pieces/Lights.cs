using SkiaSharp;

namespace GostopApp.Table.Effects.Pieces;

/// <summary>What shines, bursts or darkens behind a call. Sizes are widths in design units.</summary>
public static class Lights
{
    extension(Rig rig)
    {
        /// <summary>A pool of shadow that lifts a call off the cards beneath it.</summary>
        public Actor Shade(float size) => rig.Light("glow", size, SKColors.Black).Fade((0, 0), (0.12f, 1));

        /// <summary>Puts the whole table in the dark, for the few moments that outshine it.</summary>
        public Actor Dim() => rig.Veil(SKColors.Black).Fade((0, 0), (0.2f, 0.55f));

        /// <summary>One colour over the whole screen, wherever on it the rig stands.</summary>
        public Actor Veil(SKColor color) =>
            rig.Put(new Box(color) { Size = 2 * new Vector2(Viewport.DesignWidth, Viewport.MaxDesignHeight) });

        public Actor Glow(float at, float size, SKColor color) => rig.Light("glow", size, color).Pop(at, seconds: 0.25f);

        /// <summary>Slowly turning rays. They are always gold.</summary>
        public Actor Rays(float at, float size) => rig.Light("rays", size, Hue.Gold.Foot).Pop(at, seconds: 0.25f).Spin(35);

        public Actor Shockwave(float at, float size, SKColor color) => rig.Light("ring", size, color)
            .Zoom((at, 0.15f), (at + 0.4f, 1, Ease.OutCubic))
            .Fade((at, 0), (at + 0.02f, 1), (at + 0.4f, 0));

        /// <summary>A streak of light that shoots out sideways.</summary>
        public Actor Flare(float at, float size) => rig.Light("flare", size, Hue.Gold.Top)
            .Unfurl(at, seconds: 0.2f)
            .Fade((at + 0.15f, 1), (at + 0.45f, 0));

        /// <summary>A jagged splash, deep inside and bright at its rim, for lettering of the same hue.</summary>
        public Actor Splash(float at, float size, Hue hue)
        {
            var rim = rig.Light("burst_plain", size, hue.Foot, soft: false).Pop(at, seconds: 0.14f);
            rim.Node.Add(new Image("Effects/burst_plain") { Size = rim.Node.Size * 0.84f, Tint = hue.Edge });
            return rim;
        }

        public Actor Fireball(float at, float size) => rig.Light("burst", size, SKColors.White, soft: false)
            .Pop(at, seconds: 0.14f);

        /// <summary>A stroke of the brush, painted from left to right. Its frayed tail reaches past what it underlies.</summary>
        public Actor Stroke(float at, float seconds, float size, SKColor color, float y = 0)
        {
            var stroke = rig.Light("brush", size, color).At(-size * 0.44f, y).Unfurl(at, seconds);
            stroke.Node.Pivot = new(0, 0.5f);
            return stroke;
        }

        /// <summary>A wreath of golden petals that opens and turns.</summary>
        public Actor Wreath(float at, float size) => rig.Light("halo", size, SKColors.White).Pop(at, seconds: 0.3f).Spin(50);

        private Actor Light(string name, float size, SKColor color, bool soft = true)
        {
            var sprite = Theme.Sprite($"Effects/{name}");
            return rig.Put(new Image(sprite) { Size = sprite.Size * (size / sprite.Size.X), Tint = color, IsSoft = soft });
        }
    }
}
