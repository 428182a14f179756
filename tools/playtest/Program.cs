namespace Vornikade.Playtest;

public static class Program
{
    private static int Main() => 0;
}
