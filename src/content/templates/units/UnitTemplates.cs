namespace Vornikade.Content;

/// <summary>Registers the template of every fighter and building, each with its twin in the opponent's colours.</summary>
public static class UnitTemplates
{
    private const string Folder = "prepabs/actors/";

    public static void Register(Catalog catalog)
    {
        UnitDesign[] roster = [.. MeleeUnits.All, .. RangedUnits.All, .. FlyingUnits.All, .. BuildingUnits.All];
        foreach (UnitDesign design in roster)
        {
            catalog.AddTemplate(Folder + design.Key, design.Maker(Side.Red));
            catalog.AddTemplate(Folder + design.Key + "_b", design.Maker(Side.Blue));
        }
    }
}
