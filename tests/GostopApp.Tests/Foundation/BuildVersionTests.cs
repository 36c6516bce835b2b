/*
 * Pins how an announced version compares with 6.21, how a version is described and which texts are
 * refused.
 */
using static GostopApp.Foundation.Configuration.AppUpdateType;

namespace GostopApp.Tests.Foundation;

public class BuildVersionTests
{
    /// <summary>
    /// The results fit a minor number read as its first two digits: 6.3 counts as 30 and beats 21,
    /// while 6.2 counts as 20 and 6.219 as 21.
    /// </summary>
    [Theory]
    [InlineData("6.21", NONE)]
    [InlineData("6.21.3", NONE)]
    [InlineData("6.22", MINOR_UPDATE)]
    [InlineData("6.3", MINOR_UPDATE)]
    [InlineData("6.2", NONE)]
    [InlineData("6.09", NONE)]
    [InlineData("6.123", NONE)]
    [InlineData("6.219", NONE)]
    [InlineData("7.0", MAJOR_UPDATE)]
    [InlineData("10.0", MAJOR_UPDATE)]
    [InlineData("5.99", NONE)]
    public void An_announced_version_is_at_most_one_kind_of_update(string announced, AppUpdateType expected)
    {
        // Both kinds are asked about, so a major update must not pass as a minor one too.
        foreach (var kind in new[] { MAJOR_UPDATE, MINOR_UPDATE })
            Assert.Equal(kind == expected, new BuildVersion(announced).IsUpdateOf(new("6.21"), kind));
    }

    [Fact]
    public void The_minor_number_is_never_padded_and_bad_texts_fail()
    {
        // Here 5 stays 5: 6 * 100 + 5 gives 605, not 650.
        Assert.Equal("6.5_605", new BuildVersion("6.5").FullVersionDesc);
        Assert.Throws<IndexOutOfRangeException>(() => new BuildVersion("6"));
        Assert.Throws<FormatException>(() => new BuildVersion("6.x").IsUpdateOf(new("6.21"), MINOR_UPDATE));
    }
}
