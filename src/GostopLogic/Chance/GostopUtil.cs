namespace Gostop;

/// <summary>List operations built on the shared generator.</summary>
public static class GostopUtil
{
    /// <summary>Shuffles in place, with one draw for each position from the last down to the second.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (int count = list.Count; count > 1; count--)
        {
            int drawn = GostopRandom.Rand(count);
            (list[drawn], list[count - 1]) = (list[count - 1], list[drawn]);
        }
    }
}
