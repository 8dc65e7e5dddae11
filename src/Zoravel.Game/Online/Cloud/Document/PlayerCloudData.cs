using Zoravel.Game.Services;

namespace Zoravel.Game.Online.Cloud.Document;

/// <summary>A cloud document that has been read and found sound.</summary>
/// <param name="Restore">Writes it into the store. What the running game holds in memory stays as it is.</param>
public sealed record PlayerCloudData(ProgressSummary Summary, Action Restore)
{
    /// <summary>The player's progress at this moment, as the text of a document.</summary>
    public static string ToJson(GameManager game)
    {
        game.CurrencyHandler.SaveData();
        return CloudJson.ConvertToJsonString(CloudTable.Of(game).Capture());
    }

    /// <summary>Checks a whole document, and changes nothing.</summary>
    /// <exception cref="InvalidDataException">It is damaged, or no save at all.</exception>
    public static PlayerCloudData FromJson(GameManager game, string text)
    {
        var tree = JsonValue.ParseObject(text) ?? throw new InvalidDataException("it is not a JSON object");
        CloudValue.Require(tree["spd_c"].Text != "" && tree["spd_lvl"].Exists, "it has no balance or no level");
        var restore = CloudTable.Of(game).Read(tree);

        var summary = new ProgressSummary(
            tree["spd_lvl"].Int, tree["spd_lvlbr"].Float,
            Figure("spd_ctxt"), Figure("spd_mpstxt"), Figure("spd_mpctext"), tree["reset_pl"].Int);
        return new PlayerCloudData(summary, restore);

        string Figure(string key) => tree[key].Text.Replace("$", GameManager.CurrencySymbol);
    }
}
