/*
 * Checks how a world point maps to the canvas and back, and which camera counts as the main one.
 * xUnit builds the class anew for each test, so each starts with its own camera at (13, 60, -20),
 * tilted 53 degrees.
 */
namespace Vornikade.Tests;

public sealed class CameraTests : BareWorld
{
    private readonly Camera camera;

    public CameraTests() => camera = Scene.Spawn(new Node("Camera").At(13, 60, -20).Turned(pitch: 53)).Add<Camera>();

    [Fact]
    public void LargerXShowsFurtherRightAndLargerZFurtherUp()
    {
        // Seen from the camera this point is 45 ahead and 60 below; atan(60/45) is about 53
        // degrees, so it lies almost on the line of sight.
        Vector2 middle = camera.WorldToCanvas(new Vector3(13, 0, 25));

        Assert.True(camera.WorldToCanvas(new Vector3(20, 0, 25)).X > middle.X);
        Assert.True(camera.WorldToCanvas(new Vector3(13, 0, 40)).Y > middle.Y);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(26, 3, 50)]
    public void TheRayThroughAPointsPictureLeadsBackToIt(float x, float y, float z)
    {
        var point = new Vector3(x, y, z);
        Vector2 shown = camera.WorldToCanvas(point);
        Ray ray = camera.RayThrough(shown);

        Assert.Equal(0, Vector3.Distance(point, ray.PointAt(Vector3.Distance(ray.Origin, point))), 0.001);
    }

    [Fact]
    public void ACameraThatDrawsIntoATextureIsNeverTheMainOne()
    {
        Scene.Spawn(new Node("Chest camera").With(new Camera { Target = new RenderTexture(64, 64) }));
        Assert.Same(camera, Camera.Main);

        // The texture camera is still active here, so null shows that it is not taken even as a
        // last resort.
        camera.Node.SetActive(false);
        Assert.Null(Camera.Main);
    }
}
