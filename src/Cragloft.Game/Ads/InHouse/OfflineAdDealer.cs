using Cragloft.Game.Ads.Remote;

namespace Cragloft.Game.Ads.InHouse;

public enum Cross_Promo_Ad_Type { Icon, Rizi_Reactangle, Zorar_Rectangle, Banner, InterAd }

/// <summary>One picture of a promoted game.</summary>
public sealed class OfflineAdsData
{
    public Cross_Promo_Ad_Type adType;
    public string downloadingAddress = "";
    public bool adLoaded;
    public Texture? adTexture;
}

/// <summary>Another game of the maker's, and its weight in the pick.</summary>
public sealed class Game_Cross_Promotion_Data
{
    public string gameName = "";
    public float promotionFrequency;

    /// <summary>The game's id in the store.</summary>
    public string targetLink = "";

    public List<OfflineAdsData> GameAdsData = [];
    public double accumulatedChance;
}

/// <summary>Holds the promoted games that a remote text lists, fetches their pictures and picks among them by weight.</summary>
public sealed class OfflineAdDealer : Component
{
    /// <summary>
    /// The most pictures held, however many a remote text lists: with their largest size, a few megabytes. Later ones
    /// are not fetched.
    /// </summary>
    public const int MostPictures = 16;

    /// <summary>
    /// The most pictures fetched in a run, whether they arrive or not: room for a list with many broken ones, and an end
    /// to one whose pictures are all refused.
    /// </summary>
    public const int MostFetches = 4 * MostPictures;

    /// <summary>
    /// In bytes, for all the pictures fetched in a run: eight answers of the largest size a call takes, and many times
    /// what the held pictures' files come to.
    /// </summary>
    public const int MostFetchedBytes = 8 * WebCall.DefaultSizeLimit;

    /// <summary>In pixels: the tile's side on the largest display. A larger picture is refused before it is decoded.</summary>
    public static readonly Vector2 LargestPicture = new(CrossPromoTile.Side * Canvas.LargestScaleFactor);

    public float accumulatedFrequency;
    public float corssPrmotionFrequencyOnFail;
    public List<Game_Cross_Promotion_Data> cross_Promotion_Data = [];

    readonly PictureFetches fetches = new(MostFetches, MostFetchedBytes);

    public static OfflineAdDealer? Instance => SharedInstance<OfflineAdDealer>.Value;

    /// <summary>The pictures have been asked for and the weights are summed.</summary>
    public bool IsReady { get; private set; }

    public IEnumerable<Wait> GetAdTexture(int whichAd, List<OfflineAdsData> pictures)
    {
        var picture = pictures[whichAd];
        yield return Wait.Until(() => picture.downloadingAddress != "");
        if (!fetches.HasRoom)
            yield break;
        var call = fetches.Get(picture.downloadingAddress);
        yield return call;
        picture.adTexture = call.Error is null ? call.Picture(LargestPicture) : null;
        picture.adLoaded = picture.adTexture is not null;
    }

    public IEnumerable<Wait> GetAdsRoutine()
    {
        int held = 0;
        foreach (var game in cross_Promotion_Data)
        {
            for (int i = 0; i < game.GameAdsData.Count && held < MostPictures && fetches.HasRoom; i++)
            {
                yield return StartRoutine(GetAdTexture(i, game.GameAdsData));
                if (game.GameAdsData[i].adLoaded)
                    held++;
            }
        }
    }

    public void AccumulatedWeights()
    {
        accumulatedFrequency = 0;
        foreach (var game in cross_Promotion_Data)
            game.accumulatedChance = accumulatedFrequency += game.promotionFrequency;
    }

    /// <summary>An index into the list of games.</summary>
    public int GetRandomAd()
    {
        double drawn = Chance.Value * accumulatedFrequency;
        return Math.Max(0, cross_Promotion_Data.FindIndex(game => game.accumulatedChance >= drawn));
    }

    protected override void OnCreate() => SharedInstance<OfflineAdDealer>.ClaimAcrossLoads(this);

    protected override void OnStart() => StartRoutine(Prepare());

    IEnumerable<Wait> Prepare()
    {
        yield return Wait.Until(() => RemoteSetup.isValuesFetched);
        yield return StartRoutine(GetAdsRoutine());
        AccumulatedWeights();
        IsReady = true;
    }
}
