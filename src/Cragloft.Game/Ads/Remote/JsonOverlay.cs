using System.Text.Json;

namespace Cragloft.Game.Ads.Remote;

/// <summary>Lays JSON that cannot be trusted over a record: all of it, or none.</summary>
static class JsonOverlay
{
    public static void Apply(string text, Component record)
    {
        try
        {
            Json.Overwrite(text, record);
        }
        catch (JsonException failure)
        {
            Log.Warning($"A text for {record.GetType().Name} was skipped: {failure.Message}");
        }
    }
}
