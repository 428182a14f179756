namespace Vornikade.Game.App;

/// <summary>An entry of the server registry that keeps its record in a local file.</summary>
public class FileServer(string fileName) : ServerBase
{
    public int m_version = 1;

    public void LoadFile()
    {
        if (!CorvashUtil.ReadFile(fileName, ReadDataDelegate))
        {
            LoadFile_Init();
        }
    }

    public void SaveFile()
    {
        if (!CorvashUtil.WriteFile(fileName, WriteDataDelegate))
        {
            Log.Error("GameInfoBase::WriteDataDelegate()[ write failed : gamedata ]");
        }
    }

    protected virtual void ReadDataDelegate(BinaryReader reader) => m_version = reader.ReadInt32();

    protected virtual void WriteDataDelegate(BinaryWriter writer) => writer.Write(m_version);

    /// <summary>Runs in place of reading when there is no usable file.</summary>
    protected virtual void LoadFile_Init() { }
}
