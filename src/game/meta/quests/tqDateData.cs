/*
 * Stores a time as five separate numbers and builds it back, so a saved time returns without its
 * seconds: 14:05:59 becomes 14:05:00.
 */
namespace Vornikade.Game.Meta;

/// <summary>A saved time, to the minute.</summary>
public sealed class tqDateData
{
    public int mnYear;
    public int mnMonth;
    public int mnDay;
    public int mnHour;
    public int mnMin;

    public tqDateData SetDate(DateTime time)
    {
        (mnYear, mnMonth, mnDay, mnHour, mnMin) = (time.Year, time.Month, time.Day, time.Hour, time.Minute);
        return this;
    }

    /// <exception cref="InvalidDataException">The fields make no time.</exception>
    public DateTime ToDateTime()
    {
        // Numbers such as 31 February, or the month 0 of an instance that was never set, are
        // reported as bad data, which lets a reader of saved files treat them like other damage.
        try
        {
            return new DateTime(mnYear, mnMonth, mnDay, mnHour, mnMin, 0);
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new InvalidDataException("an impossible date");
        }
    }
}
