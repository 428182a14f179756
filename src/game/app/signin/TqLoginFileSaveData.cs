namespace Vornikade.Game.App;

/// <summary>The saved sign-in choice: element 0 of <see cref="mInts"/>. The rest is spare.</summary>
public sealed class TqLoginFileSaveData
{
    public int[] mInts = new int[8];
    public float[] mFloads = new float[8];
    public bool[] mBools = new bool[8];
}
