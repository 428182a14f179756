namespace Vornikade.Content;

/// <summary>Registers the template of every fighter and building from its card's file, each with its twin in the opponent's colours.</summary>
public static class UnitTemplates
{
    private const string Folder = "prepabs/actors/";

    public static void Register(Catalog catalog)
    {
        foreach (UnitDesign design in CardKits.All.SelectMany(kit => kit.Roster))
        {
            catalog.AddTemplate(Folder + design.Key, design.Maker(Side.Red));
            catalog.AddTemplate(Folder + design.Key + "_b", design.Maker(Side.Blue));
        }
    }
}
