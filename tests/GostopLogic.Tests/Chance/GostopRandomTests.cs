/*
 * Pins the random sequence to exact numbers, so that a seed keeps giving the same draws and
 * shuffles.
 */
namespace Gostop.Tests;

public sealed class GostopRandomTests
{
    [Fact]
    public void TheSequenceIsFixedByTheSeed()
    {
        var random = new GostopRandom(0);

        Assert.Equal(0.25119f, random.Random(), tolerance: 0.00001f);
        Assert.Equal((5, 2, 50874UL), (random.RandomRange(0, 9), random.RandomRange(0, 9), random.seed));
    }

    [Fact]
    public void TheFirstStepFromAClockSeedWrapsAround()
    {
        var random = new GostopRandom(2025010213050912345);

        random.Random();

        Assert.Equal(159667UL, random.seed);
    }

    [Fact]
    public void AShuffleDrawsForTheLastPositionFirst()
    {
        GostopRandom.Seed(0);
        char[] letters = ['a', 'b', 'c', 'd'];

        GostopUtil.Shuffle(letters);

        // The first draw, 0.25119 of four places, is index 1, so b goes last. The seed equals that
        // after three draws above: the first position needs none.
        Assert.Equal(("cadb", 50874UL), (new string(letters), GostopRandom.instance.seed));
    }
}
