namespace Vornikade.Game.Core;

/// <summary>
/// Declares a file of the data folder that an operation may save together with others, beside the constant that names
/// it: <c>[assembly: SavedFile(TqUser.ProfileFile)]</c>. Only such files may stand in a journal; any other is saved on
/// its own.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class SavedFileAttribute(string name) : Attribute
{
    public string Name => name;
}
