using System.Collections;
using System.Globalization;

namespace Vornikade.Game.App;

/// <summary>The fields of a request, in the order in which they go on the wire.</summary>
public sealed class WebForm : IEnumerable<KeyValuePair<string, string>>
{
    private readonly List<KeyValuePair<string, string>> fields = [];

    public void Add(string name, string? text) => fields.Add(new(name, text ?? ""));

    public void Add(string name, bool flag) => Add(name, flag ? "1" : "0");

    public void Add(string name, Int128 number) => Add(name, number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Adds "Cnts" and then four numbered fields for each card.</summary>
    public WebForm WithCards(IReadOnlyList<HaveCardInfoData> cards)
    {
        Add("Cnts", cards.Count);
        foreach ((int i, HaveCardInfoData card) in cards.Index())
        {
            Add($"mnCardId_{i}", card.mnCardId);
            Add($"mstrCardName_{i}", card.mstrCardName);
            Add($"mnLev_{i}", card.mnLev);
            Add($"mnCount_{i}", card.mnCount);
        }

        return this;
    }

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
