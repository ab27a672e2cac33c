using System.Buffers.Text;
using System.Text;

namespace Cragloft.Game.Core.Persistence;

/// <summary>Keeps the player as Base64 text in the preferences, under the application's identifier.</summary>
public sealed class LocalSaveService(EventDispatcher dispatcher) : AbstractBackEndService(dispatcher)
{
    public const string UnreadableNotice =
        "Expedition's saved progress could not be read and is kept aside. Expedition starts afresh.";

    public override string Username => "Local";

    public override void Login()
    {
        if (Connected)
        {
            Log.Error("localSaveService::Login > Already connected.");
            return;
        }
        Connected = true;
        Raise(BackEndEvent.LoggedIn);
    }

    public override void LoadData()
    {
        RequireConnection();
        byte[] template = TemplateData;
        if (Preferences.Has(Filename))
        {
            // Text that is not Base64 goes on as it is, to be found unreadable like any other damage.
            string text = Preferences.GetString(Filename);
            CurrentData = Base64.IsValid(text) ? Convert.FromBase64String(text) : Encoding.UTF8.GetBytes(text);
        }
        else
        {
            Store(template);
            Log.Info("Player Data created!!");
        }
        Raise(BackEndEvent.DataReady);
    }

    /// <summary>There is only one local save, so there is nothing to choose from.</summary>
    public override void ShowSaveManager() { }

    public override void SaveGame(object savedData)
    {
        RequireConnection();
        Store(SaveFormat.ToByteArray(savedData));
        Raise(BackEndEvent.Saved);
    }

    public override void Logout()
    {
        RequireConnection();
        CurrentData = null;
        Connected = false;
        Raise(BackEndEvent.DataReady);
        Raise(BackEndEvent.Logout);
    }

    public override void Clear()
    {
        RequireConnection();
        Preferences.DeleteAll();
        Logout();
    }

    protected override void KeepUnreadable()
    {
        Preferences.KeepUnreadable(Filename);
        App.ShowNotice(UnreadableNotice);
    }

    void Store(byte[] data)
    {
        CurrentData = data;
        Preferences.Set(Filename, Convert.ToBase64String(data));
    }
}
