namespace Cragloft.Game.Ads.InHouse;

/// <summary>
/// Bounds the pictures that one holder fetches in a run, by their number and by their bytes, however long the list that
/// names them. A fetch that fails or whose picture is refused counts as well.
/// </summary>
sealed class PictureFetches(int most, int mostBytes)
{
    int made, spent;

    public bool HasRoom => made < most && spent < mostBytes;

    /// <summary>
    /// A fetch that may bring at most the bytes left. It holds all it is allowed until it ends, then is charged what it
    /// brought. A failure is charged all it was allowed, since it may have read that much before it failed, unless nothing
    /// was read: the address was none, or the server refused by its status. Only while there is room.
    /// </summary>
    public WebCall Get(string? address)
    {
        int allowed = Math.Min(WebCall.DefaultSizeLimit, mostBytes - spent);
        bool readsNothing = WebAddress.Parse(address) is null;
        made++;
        spent += allowed;
        var call = WebCall.Get(address, sizeLimit: allowed);
        call.WhenDone(() => spent -= allowed - (call.Error is null ? call.Bytes.Length
            : readsNothing || call.FailureStatus is not null ? 0 : allowed));
        return call;
    }
}
