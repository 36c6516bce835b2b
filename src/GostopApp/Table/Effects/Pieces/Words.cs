namespace GostopApp.Table.Effects.Pieces;

/// <summary>The lettering of calls.</summary>
public static class Words
{
    extension(Rig rig)
    {
        /// <summary>Its shadow is hard, because blurring lettering of this size would cost a frame.</summary>
        public Actor Word(string text, Hue hue, float size)
        {
            var style = Theme.Lettering(hue, size);
            return rig.Put(new Label(style with { Shadow = style.Shadow.GetValueOrDefault() with { Blur = 0 } }, text));
        }

        /// <summary>A word whose syllables move on their own. Each is handed over in its place, with its index.</summary>
        public void Syllables(string text, Hue hue, float size, float y, Action<Actor, int> move)
        {
            var syllables = text.Select(syllable => rig.Word(syllable.ToString(), hue, size)).ToArray();
            var left = -syllables.Sum(Advance) / 2;
            foreach (var (index, syllable) in syllables.Index())
            {
                move(syllable.At(left + Advance(syllable) / 2, y), index);
                left += Advance(syllable);
            }
        }
    }

    // Each syllable brings its own outline, which must not cut into its neighbour.
    private static float Advance(Actor syllable) => syllable.Node.Width * 1.04f;
}
