/*
 * Holds each text key with its wording in twelve languages, and In picks the wording for a given
 * language. CsvRows fills the rows by property name, so another language needs a property here, a
 * heading in the sheet and a case in In. With Note as the last heading, a row may have 13 or 14
 * cells.
 */
namespace Vornikade.Game.Data;

/// <summary>Every shown text, in twelve languages.</summary>
[TableFile("texts")]
public sealed class language : Table<languageData>;

/// <summary>One text in every language.</summary>
public sealed class languageData : TableRow
{
    public string Idkey { get; init; } = "";
    public string Kor { get; init; } = "";
    public string Eng { get; init; } = "";
    public string Jpn { get; init; } = "";
    public string Vtn { get; init; } = "";
    public string Por { get; init; } = "";
    public string Chi { get; init; } = "";
    public string Indonesia { get; init; } = "";
    public string Turkey { get; init; } = "";
    public string Ger { get; init; } = "";
    public string Spain { get; init; } = "";
    public string Rusia { get; init; } = "";
    public string Thai { get; init; } = "";

    /// <summary>What the text names, for the translators; never shown.</summary>
    [MayBeLeftOff]
    public string Note { get; init; } = "";

    /// <summary>
    /// A value without a case gives "no data", while an untranslated cell comes back empty, with no
    /// fallback to another language.
    /// </summary>
    public string In(eLanguageType language) => language switch
    {
        eLanguageType.eL_kor => Kor,
        eLanguageType.eL_Eng => Eng,
        eLanguageType.eL_Jpn => Jpn,
        eLanguageType.eL_vtn => Vtn,
        eLanguageType.eL_por => Por,
        eLanguageType.eL_chi => Chi,
        eLanguageType.eL_indonesia => Indonesia,
        eLanguageType.eL_Tureky => Turkey,
        eLanguageType.eL_Spain => Spain,
        eLanguageType.eL_Rusia => Rusia,
        eLanguageType.eL_Thai => Thai,
        eLanguageType.eL_German => Ger,
        _ => "no data",
    };
}
