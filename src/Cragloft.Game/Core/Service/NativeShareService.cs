/*
 * Turns a text, an optional picture and an optional link into one request for the current sharing
 * service. A picture held in memory is first written to a file, because the request carries a
 * path.
 */
using Cragloft.Services;
using Cragloft.Services.Sharing;

namespace Cragloft.Game.Core.Service;

/// <summary>Shares a text, a picture and a link. The subject is always the game's name.</summary>
public interface IShareService
{
    void Share(string shareText, string? imagePath, string? url, string subject);

    void Share(string shareText, Texture image, string? url, string subject);
}

public sealed class NativeShareService : IShareService
{
    public void Share(string shareText, string? imagePath, string? url, string subject) => OutsideServices.Current.Sharing.Share(
        new ShareRequest(shareText, imagePath, url, App.Name) { MimeType = "text/html", ChooserTitle = "Select sharing app" });

    public void Share(string shareText, Texture image, string? url, string subject)
    {
        // The name is fixed, so each shared picture replaces the one before.
        string path = App.DataFolder + "/screenshot.png";
        SafeFile.WriteBytes(path, image.EncodePng());
        Share(shareText, path, url, subject);
    }
}
