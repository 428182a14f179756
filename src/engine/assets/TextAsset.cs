using System.Text;

namespace Vornikade.Engine;

/// <summary>A file that ships with the game, as bytes or as UTF-8 text.</summary>
public sealed class TextAsset(byte[] bytes)
{
    public byte[] Bytes { get; } = bytes;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
