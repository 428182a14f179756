/*
 * Asks the gallery for a tour that doesn't exist and checks that it fails before taking a picture
 * or opening the window.
 */
namespace Vornikade.Tests;

public class GalleryTests
{
    /// <summary>A misspelt tour would otherwise take no picture and pass.</summary>
    [Fact]
    public void AnOnlyThatMatchesNoTourFailsBeforeAnyNamingEveryTour()
    {
        var gallery = new Gallery(new DriverOptions(), folder: null);

        var failure = Assert.Throws<PlaytestFailure>(() => gallery.Walk("Lobyy"));

        Assert.StartsWith("--only Lobyy matches no tour", failure.Message);
        string[] tours = [.. typeof(ITour).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(ITour)) && !type.IsInterface)
            .Select(type => type.Name)];
        // A check over an empty list passes, so one known name proves that the search through the
        // assembly found tours.
        Assert.Contains("CastTour", tours);
        Assert.All(tours, tour => Assert.Contains(tour, failure.Message));
        Assert.Equal(0, gallery.Pictures);
        Assert.False(SharedWindow.IsOpen);
    }
}
