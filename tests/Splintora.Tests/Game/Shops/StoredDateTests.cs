/*
 * Checks that StoredDate.Read turns differently written dates in Prefs into one UTC midnight, and
 * unreadable text into null.
 */
namespace Splintora.Tests.Shops;

public sealed class StoredDateTests
{
    /// <summary>
    /// The +09:00 row is 09:00 local time, hence 00:00 UTC; forms without an offset count as UTC
    /// already.
    /// </summary>
    [Theory]
    [InlineData("2030-06-04T00:00:00.0000000Z", true)]
    [InlineData("2030-06-04T09:00:00.0000000+09:00", true)]
    [InlineData("2030-06-04", true)]
    [InlineData("4 June 2030 00:00:00", true)]
    [InlineData("soon", false)]
    public void Every_stored_form_reads_as_the_same_UTC_instant(string text, bool isReadable)
    {
        using var scene = new TestScene(() => { });
        Prefs.SetString("Day", text);

        var date = StoredDate.Read("Day");

        Assert.Equal(isReadable ? new DateTime(2030, 6, 4) : null, date);
        Assert.Equal(isReadable ? DateTimeKind.Utc : null, date?.Kind);
    }
}
