namespace Cragloft.Services.Sharing;

/// <summary>What the game hands to the platform's share sheet.</summary>
public sealed record ShareRequest(string Body, string? FilePath, string? Link, string Subject)
{
    public string MimeType { get; init; } = "text/plain";
    public bool ShowsChooser { get; init; }
    public string ChooserTitle { get; init; } = "";
}

public interface IShareSheet
{
    void Share(ShareRequest request);
}

/// <summary>A desktop has no share sheet, so the text and its link go to the clipboard.</summary>
public sealed class ClipboardShareSheet : IShareSheet
{
    public void Share(ShareRequest request)
    {
        bool lacksLink = request.Link is { } link && !request.Body.Contains(link);
        App.Host.SetClipboard((lacksLink ? $"{request.Body} {request.Link}" : request.Body).Trim());
        App.ShowNotice("Copied to the clipboard.");
    }
}
