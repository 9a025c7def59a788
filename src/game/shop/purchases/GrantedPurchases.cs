using System.Text.Json;

/// <summary>The store's transactions that have been granted, so that one told again is not granted twice.</summary>
public static class GrantedPurchases
{
    /// <summary>A list in JSON, which holds any identifier: an empty one, or one with a semicolon in it.</summary>
    private const string Key = "GRANTED_TRANSACTIONS";

    /// <summary>Where earlier builds joined the identifiers with semicolons; read until the next grant moves them.</summary>
    private const string EarlierKey = "GRANTED_PURCHASES";

    private const char EarlierSeparator = ';';

    /// <summary>A store tells a transaction again soon, if at all, so the latest ones are enough.</summary>
    private const int KeptTransactions = 100;

    /// <summary>True when the transaction is new, and then it is noted in the same frame as its grant.</summary>
    public static bool TryNote(string transactionId)
    {
        List<string> granted = [.. Earlier, .. Listed];
        if (granted.Contains(transactionId))
            return false;
        granted.Add(transactionId);
        Store.SetString(Key, JsonSerializer.Serialize(granted.TakeLast(KeptTransactions)));
        Store.SetString(EarlierKey, "");
        return true;
    }

    private static IEnumerable<string> Earlier =>
        Store.GetString(EarlierKey).Split(EarlierSeparator, StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<string> Listed
    {
        get
        {
            string text = Store.GetString(Key, "[]");
            try
            {
                return JsonSerializer.Deserialize<string?[]>(text)?.OfType<string>() ?? [];
            }
            catch (JsonException)
            {
                Store.WarnRefused(Key, text, "which is no list of transactions", "none");
                return [];
            }
        }
    }
}
