/*
 * Checks web calls against a server on the local machine, and which addresses the game lets the
 * system browser open. Both tests use one scripted run, whose host records opened pages and whose
 * notices show a refusal.
 */
namespace Cragloft.Tests.Engine;

public sealed class WebTests : IDisposable
{
    readonly ScriptedRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("/text", "hello")]
    [InlineData("/missing", null)]
    [InlineData("/huge", null)]
    [InlineData("/silent", null)]
    public void ACallEndsWithItsBodyOrWithAnError(string path, string? expected)
    {
        using var server = new LoopbackServer { ["/text"] = "hello", ["/huge"] = new byte[2000], ["/silent"] = Reply.Silence };
        // The 2000 bytes of `/huge` exceed the limit of 1000. Only the silent path gets a short
        // timeout, so a slow machine does not fail the others.
        var call = WebCall.Get(server.Address + path, timeoutSeconds: path == "/silent" ? 0.1f : 10, sizeLimit: 1000);
        run.Until(() => call.IsDone);
        Assert.Equal(expected, call.Error is null ? call.Text : null);
    }

    [Theory]
    [InlineData("https://site.example/a", "https://site.example/a")]
    [InlineData("market://details?id=game", "https://store.example/store/apps/details?id=game")]
    [InlineData("file:///bin/sh", null)]
    [InlineData(null, null)]
    public void OnlyWebAndStoreAddressesOpen(string? address, string? opened)
    {
        Settings.Current = new Settings { StoreAddress = "https://store.example/" };
        Browser.Open(address);
        Assert.Equal(opened, run.Host.OpenedPages.SingleOrDefault()?.ToString());
        // A refused address must leave exactly one notice and an opened one none.
        Assert.Equal(opened is null, run.Notices.Count == 1);
    }
}
