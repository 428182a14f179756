namespace Vornikade.Playtest;

// Arranging the profile, and reporting where the game stands.
public sealed partial class Driver
{
    public TqUser Profile
    {
        get
        {
            World.MakeCurrent();
            return TqUser.Instance;
        }
    }

    /// <summary>Changes the profile and saves it. A screen that is already built doesn't notice.</summary>
    public Driver Arrange(Action<TqUser> change)
    {
        change(Profile);
        Profile.SaveUserCardData();
        return this;
    }

    /// <summary>Sets "level", "gold", "gems" or "tutorial".</summary>
    public Driver Set(string what, long value) => Arrange(what switch
    {
        "level" => user => user.getLev = (int)value,
        "gold" => user => user.getMoney = value,
        "gems" => user => user.GetGems = value,
        "tutorial" => user => user.getTutorialType = (eTutorialType)value,
        _ => throw new PlaytestFailure($"set takes level, gold, gems or tutorial, not {what}"),
    });

    /// <summary>Adds copies of a card by its key to the collection, as a chest would, and saves.</summary>
    public Driver Give(string key, int count = 1)
    {
        World.MakeCurrent();
        actorsData card = Array.Find(GameDataMgr.Instance.mactorsdata.dataArray, row => row.Namekey == key)
            ?? throw new PlaytestFailure($"give takes the key of a card in cards.csv, not {key}");
        if (count < 1)
        {
            throw new PlaytestFailure($"give takes one copy or more, not {count}");
        }

        return Arrange(user =>
        {
            if (user.AddHaveCardInfoData(card.Namekey, card.ID, count) is { } held)
            {
                user.UpdateBattleDeck(held);
            }
        });
    }

    /// <summary>Puts an owned card into a slot of the current deck, as the lobby's deck does, and saves.</summary>
    public Driver PutInDeck(int slot, string key)
    {
        World.MakeCurrent();
        BattleDeckLArray deck = Profile.getCurrentDeck;
        if (slot is < 0 or >= BattleDeckLArray.SlotCount)
        {
            throw new PlaytestFailure($"deck takes a slot from 0 to {BattleDeckLArray.SlotCount - 1}, not {slot}");
        }

        if (Profile.GetHaveCard(key) is null)
        {
            throw new PlaytestFailure($"deck takes a card in the collection, which {key} is not: give it first");
        }

        if (Array.FindIndex(deck.mBattleDeckArray, held => held.mstrCardName == key) is >= 0 and var other && other != slot)
        {
            throw new PlaytestFailure($"deck holds {key} in slot {other} already, and a deck holds a card once");
        }

        return Arrange(user => user.AddCard_Current_BattleDeck(key, slot));
    }

    public object State() => new
    {
        Scene = Scene.Name,
        Controls = UiInspector.Controls().Select(each => new { each.Node.Name, X = (int)each.Point.X, Y = (int)each.Point.Y }),
        Texts,
        Profile = new
        {
            Level = Profile.getLev,
            Gold = Profile.getMoney,
            Gems = Profile.GetGems,
            Trophies = Profile.getTrophy,
            Tutorial = (int)Profile.getTutorialType,
        },
        Battle = BattleState(),
    };
}
