using System.Xml;
using Cragloft.Game.Screens.Panels;

namespace Cragloft.Game.Ads.InHouse;

/// <summary>The maker's own full-screen ads.</summary>
public interface IInHouseAdService
{
    InHouseAdShowStyle Style { get; set; }

    /// <summary>Fetches the ad list. Until it has arrived, nothing is shown.</summary>
    void Init(string serverUrl);

    /// <summary>Asks for an ad; only some requests get one.</summary>
    void Show();
}

/// <inheritdoc cref="IInHouseAdService"/>
public sealed class InHouseAdService(Bootstrap contextView, EventDispatcher dispatcher, IScreenModel screenModel)
    : IInHouseAdService
{
    const string ExposuresKey = "NOfInHouseAdExposures";

    /// <summary>In pixels: the ad panel's picture on the largest display. A larger one is refused before it is decoded.</summary>
    static readonly Vector2 LargestPicture = AdPanelView.PictureSize * Canvas.LargestScaleFactor;

    /// <summary>The most pictures fetched in a run, whether they arrive or not: far more than a list has ads.</summary>
    public const int MostFetches = 32;

    /// <summary>
    /// In bytes, for all the pictures fetched in a run. The fetched files are kept for the ads' later turns, so this
    /// bounds their memory too: a real list's pictures come to a few megabytes.
    /// </summary>
    public const int MostFetchedBytes = 4 * WebCall.DefaultSizeLimit;

    readonly PictureFetches fetches = new(MostFetches, MostFetchedBytes);

    /// <summary>
    /// By address, the files of the pictures fetched so far, or null for one that failed. Each is fetched once a run;
    /// only the current ad holds its decoded picture.
    /// </summary>
    readonly Dictionary<string, byte[]?> files = [];

    List<AdEntry> ads = [];
    bool isInited, isActive;
    int index = -1, requests;

    public InHouseAdShowStyle Style { get; set; }

    /// <summary>Every so many requests show an ad, and the player sees at most so many ads in all.</summary>
    public int Counter { get; private set; }

    public AdEntry? CurrentAd => ads.ElementAtOrDefault(index);

    static int Exposures
    {
        get => Preferences.GetInt(ExposuresKey);
        set => Preferences.Set(ExposuresKey, value);
    }

    public void Init(string serverUrl)
    {
        if (!isInited)
            contextView.StartRoutine(LoadInfo(WebAddress.Join(serverUrl, App.Identifier + ".xml")));
    }

    public void Show()
    {
        if (!isActive || !Cadence.IsDue(++requests, Counter))
            return;
        if (!Preferences.Has(ExposuresKey))
            Exposures = 0;
        if (CurrentAd is not { IsReady: true } ad || Exposures >= Counter)
            return;
        screenModel.PanelName = PanelName.InHouseAd;
        screenModel.OnConfirm = OnAdClicked;
        screenModel.OnCancel = OnAdClosed;
        screenModel.Sprite = ad.Image;
        Exposures++;
        dispatcher.Dispatch(ScreenEvent.OpenPanel, GameElement.AdPanel);
    }

    void OnAdClicked()
    {
        Exposures = Counter;
        Browser.Open(CurrentAd?.Link);
        OnAdClosed();
    }

    void OnAdClosed()
    {
        screenModel.ClearCallbacks();
        LoadAd();
    }

    /// <summary>Only the ad whose turn it is holds its picture, however long the list.</summary>
    void LoadAd()
    {
        if (ads.Count == 0)
            return;
        var previous = CurrentAd;
        index = Style == InHouseAdShowStyle.Random ? Chance.Range(0, ads.Count) : (index + 1) % ads.Count;
        if (previous != CurrentAd)
            previous?.Image = null;
        if (!ads[index].IsReady)
            contextView.StartRoutine(LoadImage(ads[index]));
    }

    IEnumerable<Wait> LoadInfo(string? address)
    {
        var call = WebCall.Get(address, sizeLimit: InHouseAdList.SizeLimit);
        yield return call;
        if (call.Error is not null)
        {
            Log.Info("Error: " + call.Error);
            yield break;
        }
        try
        {
            (Counter, isActive, ads) = InHouseAdList.Read(call.Text);
            isInited = true;
            LoadAd();
        }
        catch (XmlException failure)
        {
            Log.Info("Error: " + failure.Message);
        }
    }

    IEnumerable<Wait> LoadImage(AdEntry ad)
    {
        if (!files.TryGetValue(ad.ImagePath, out byte[]? file))
        {
            if (!fetches.HasRoom)
            {
                Fail(ad, "The pictures of this run have all been fetched.");
                yield break;
            }
            var call = fetches.Get(ad.ImagePath);
            yield return call;
            if (call.Error is not null)
            {
                Fail(ad, call.Error);
                yield break;
            }
            file = call.Bytes;
        }
        if (file is null)
            Fail(ad, "It failed earlier in this run.");
        else if (Texture.Decode(file, (int)LargestPicture.X, (int)LargestPicture.Y) is not { } picture)
            Fail(ad, "The file is not a picture, or larger than the panel draws it.");
        else
        {
            files[ad.ImagePath] = file;
            if (ad == CurrentAd)
                ad.Image = new Sprite(picture, ad.Name);
        }
    }

    void Fail(AdEntry ad, string error)
    {
        files[ad.ImagePath] = null;
        Log.Info("Error loading image: " + error);
        isActive = false;
    }
}
