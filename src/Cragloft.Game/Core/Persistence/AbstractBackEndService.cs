using System.Runtime.Serialization;

namespace Cragloft.Game.Core.Persistence;

/// <summary>What all back ends share: the template, the current record's bytes, and reading them back.</summary>
public abstract class AbstractBackEndService(EventDispatcher dispatcher) : IBackEndService
{
    protected const string NotConnected = "Not Connected!";

    byte[]? templateData;

    public bool Connected { get; protected set; }
    public abstract string? Username { get; }
    public string Filename => App.Identifier;

    /// <summary>The record as it was loaded or last saved.</summary>
    protected byte[]? CurrentData { get; set; }

    protected byte[] TemplateData => templateData ?? throw new InvalidOperationException("You have to set template data first!");

    public abstract void Login();

    public abstract void LoadData();

    public abstract void ShowSaveManager();

    public abstract void SaveGame(object savedData);

    public abstract void Logout();

    public abstract void Clear();

    public void SaveGame(object savedData, Texture? icon) => SaveGame(savedData);

    public void SetTemplate(object data) => templateData = SaveFormat.ToByteArray(data);

    public T GetData<T>()
    {
        RequireConnection();
        byte[] template = TemplateData;
        try
        {
            if (CurrentData is { Length: > 0 })
                return SaveFormat.FromByteArray<T>(CurrentData);
        }
        catch (SerializationException failure)
        {
            Log.Error("AbstractBackEndService::GetData > Data Lost. " + failure.Message);
            KeepUnreadable();
        }
        return SaveFormat.FromByteArray<T>(template);
    }

    /// <summary>The current record cannot be read, and the next save will overwrite it.</summary>
    protected virtual void KeepUnreadable() { }

    protected void Raise(BackEndEvent progress) => dispatcher.Dispatch(progress);

    protected void RequireConnection()
    {
        if (!Connected)
            throw new InvalidOperationException(NotConnected);
    }
}
