namespace Vornikade.Game.Data;

/// <summary>The twelve languages; the option file stores these numbers.</summary>
public enum eLanguageType
{
    eL_kor = 1,
    eL_Eng,
    eL_Jpn,
    eL_vtn,
    eL_por,
    eL_chi,
    eL_indonesia,
    eL_Tureky,
    eL_Spain,
    eL_Rusia,
    eL_Thai,
    eL_German,
}
