namespace Vornikade.Game.Core;

/// <summary>Packs a table number and a row id into one 32-bit key, the first argument in the highest bits.</summary>
public static class ProtoKey
{
    public static uint makeProtoType(ushort table, ushort id) => (uint)table << 16 | id;

    public static uint makeProtoType(ushort table, byte c1, byte c2) => makeProtoType(table, (ushort)(c1 << 8 | c2));

    public static uint makeProtoType(byte c1, byte c2, byte c3, byte c4) => makeProtoType((ushort)(c1 << 8 | c2), c3, c4);

    public static ushort GetTableID(uint key) => (ushort)(key >> 16);

    public static ushort GetID(uint key) => (ushort)key;

    public static byte GetID_First(uint key) => (byte)(key >> 8);

    public static byte GetID_Second(uint key) => (byte)key;
}
