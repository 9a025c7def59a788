/// <summary>The store's transactions that have been granted, so that one told again is not granted twice.</summary>
public static class GrantedPurchases
{
    private const string Key = "GRANTED_PURCHASES";
    private const char Separator = ';';

    /// <summary>A store tells a transaction again soon, if at all, so the latest ones are enough.</summary>
    private const int KeptTransactions = 100;

    /// <summary>True when the transaction is new, and then it is noted in the same frame as its grant.</summary>
    public static bool TryNote(string transactionId)
    {
        List<string> granted = [.. Store.GetString(Key).Split(Separator, StringSplitOptions.RemoveEmptyEntries)];
        if (granted.Contains(transactionId))
            return false;
        granted.Add(transactionId);
        Store.SetString(Key, string.Join(Separator, granted.TakeLast(KeptTransactions)));
        return true;
    }
}
