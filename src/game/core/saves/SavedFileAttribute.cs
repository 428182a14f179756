namespace Vornikade.Game.Core;

/// <summary>
/// Marks the constant that names a file of the data folder which an operation may save together with others. Only
/// such files may stand in a journal; any other is saved on its own.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedFileAttribute : Attribute;
