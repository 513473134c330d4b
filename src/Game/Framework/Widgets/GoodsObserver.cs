/*
 * Keeps a list of labels for each kind of goods and writes the account's current count into them
 * when Update or UpdateAll is called. Attach only registers a label, so its text stays as it was
 * until the next update. ClearAll empties the lists but keeps the kinds, so labels can be attached
 * again.
 */
namespace OrvelSoft;

/// <summary>Keeps the labels that show a count of goods in step with the account.</summary>
public sealed class GoodsObserver : OVSingleton<GoodsObserver>
{
    public enum E_Type
    {
        HEART,
        RUBY,
        RUBY_CHAR5,
        NUBB,
    }

    private const int LargestWithFiveDigits = 99999;

    private readonly SortedDictionary<E_Type, List<Text>> _dicTexts = new(
        Enum.GetValues<E_Type>().ToDictionary(type => type, _ => new List<Text>())
    );

    public void Attach(E_Type eGoods, Text text) => _dicTexts.GetValueOrDefault(eGoods)?.Add(text);

    /// <summary>Removes a label from the first kind that has it.</summary>
    public void Detach(Text text) => _dicTexts.Values.FirstOrDefault(texts => texts.Contains(text))?.Remove(text);

    public void Update(E_Type eGoods)
    {
        if (!_dicTexts.TryGetValue(eGoods, out var texts))
            return;

        // A label may be destroyed without a Detach, so dead ones go before the loop writes.
        texts.RemoveAll(text => !text.Exists());
        foreach (var text in texts)
            text.Value = Count(eGoods);
    }

    public void UpdateAll()
    {
        foreach (var eGoods in _dicTexts.Keys)
            Update(eGoods);
    }

    public void ClearAll()
    {
        foreach (var texts in _dicTexts.Values)
            texts.Clear();
    }

    private static string Count(E_Type eGoods)
    {
        var account = MyInfo.Instance.account;
        // With 100000 rubies RUBY_CHAR5 shows 99999+, but 99999 falls through to the plain count.
        return eGoods switch
        {
            E_Type.HEART => $"{Math.Min(account.heart, account.max_heart)}",
            E_Type.RUBY_CHAR5 when account.ruby > LargestWithFiveDigits => $"{LargestWithFiveDigits}+",
            E_Type.NUBB => $"{account.nubb}",
            _ => $"{account.ruby}",
        };
    }
}
