/*
 * Holds a card's name, number, level and copy count in mutable fields. Deck slots can refer to the
 * same object as the owned list, so a change made through one shows in the other.
 */
using System.Text.Json.Serialization;

namespace Vornikade.Game.Data;

/// <summary>One owned card; with an empty name, an empty deck slot.</summary>
public sealed class HaveCardInfoData
{
    public string mstrCardName = "";
    public int mnCardId;
    public int mnLev = 1;
    public int mnCount = 1;

    [JsonIgnore] public string getCardName { get => mstrCardName; set => mstrCardName = value; }
    [JsonIgnore] public int getID { get => mnCardId; set => mnCardId = value; }
    public int getLev => mnLev;
    public int getCount => mnCount;
    public bool IsEmpty => mstrCardName.Length == 0;

    public void InitCard(string name, int id, int count, int level) =>
        (mstrCardName, mnCardId, mnCount, mnLev) = (name, id, count, level);

    /// <summary>
    /// Keeps the name and level, so an empty record stays empty.
    /// </summary>
    public void InitCard(int id, int count) => (mnCardId, mnCount) = (id, count);

    public void AddCardCnts(int count) => mnCount = Saturating.Add(mnCount, count);

    public void UpGrade() => mnLev++;

    /// <summary>
    /// The empty name makes IsEmpty true; the other values match a new record's.
    /// </summary>
    public void Clear() => InitCard("", 0, 1, 1);

    public string ToJsonString() => FieldJson.Indented(this);
}
