using Cragloft.Game.Ads.InHouse;
using Cragloft.Game.Ads.Sdk;

namespace Cragloft.Game.Ads.Remote;

public enum RemoteData { OfflineAdsData, AdsDataManager, GameTunner, Max_Ads_Controller }

// The JSON texts that are downloaded once at the start and laid over the records.
public sealed partial class RemoteSetup
{
    const string Account = "fernwick2023/";

    /// <summary>In bytes. What the tuning text holds ends up in the preferences, beside the saves.</summary>
    const int TextSizeLimit = 256 * 1024;

    static readonly RunValue<bool> Fetched = new();

    public string gist_Project_ID = "";
    public string midRawLink = "/raw/";

    /// <summary>In the order in which they are laid over their records.</summary>
    public List<StringsRetirvialData> stringsRetirvialData = [];

    /// <summary>Texts that are only downloaded.</summary>
    public List<GameData> gameData = [];

    public static bool isValuesFetched => Fetched.Value;

    /// <summary>None while the settings name no host; the texts then stay as the scene set them.</summary>
    public static string? startingLink => WebAddress.Join(Settings.Current.RemoteTextsAddress, Account);

    public IEnumerable<Wait> GetAllTexts()
    {
        yield return Wait.Until(isInternetOn);

        // A slow host may well answer after the splash has gone.
        yield return Routine.StartDetached(DownloadAndOverlay());
    }

    public IEnumerable<Wait> GetData(string address, RemoteData kind) =>
        Download(address, stringsRetirvialData.Find(entry => entry.remoteData == kind));

    public IEnumerable<Wait> GetData(string address, string gistFileName) =>
        Download(address, gameData.Find(entry => entry.gist_File_Name == gistFileName));

    public void LoadData()
    {
        foreach (var entry in stringsRetirvialData)
        {
            Component? record = entry.remoteData switch
            {
                RemoteData.OfflineAdsData => OfflineAdDealer.Instance,
                RemoteData.AdsDataManager => AdsDataManager.Instance,
                RemoteData.GameTunner => GameTunner.Instance,
                _ => null,
            };
            if (record is AdsDataManager or GameTunner)
                Log.Info(Json.Write(record));
            if (record is not null)
                JsonOverlay.Apply(entry.data, record);
        }
        Fetched.Value = true;
    }

    static IEnumerable<Wait> Download(string address, GameData? target)
    {
        var call = WebCall.Get(address, sizeLimit: TextSizeLimit);
        yield return call;
        if (call.Error is null)
            target?.data = call.Text;
    }

    IEnumerable<Wait> DownloadAndOverlay()
    {
        if (startingLink is { } link)
        {
            string folder = link + gist_Project_ID + midRawLink;
            foreach (var entry in stringsRetirvialData)
                yield return Routine.StartDetached(GetData(folder + entry.gist_File_Name, entry.remoteData));
            foreach (var entry in gameData)
                yield return Routine.StartDetached(GetData(folder + entry.gist_File_Name, entry.gist_File_Name));
        }
        LoadData();
    }

    /// <summary>A file on the host, and its text: the scene's until a download replaces it.</summary>
    public class GameData
    {
        public string gist_File_Name = "", data = "";
    }

    /// <summary>A file on the host that belongs to a record.</summary>
    public sealed class StringsRetirvialData : GameData
    {
        public RemoteData remoteData;
    }
}
