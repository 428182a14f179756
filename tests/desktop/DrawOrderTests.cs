/*
 * Sorts three see-through quads in a draw list and checks that a lower sorting order is drawn
 * first and, within one order, the one farther from the eye.
 */
using Vornikade.Desktop;

namespace Vornikade.Tests;

public sealed class DrawOrderTests
{
    [Fact]
    public void ASeeThroughThingsSortingOrderComesBeforeItsDistance()
    {
        var root = new Node("Field");
        MeshRenderer Glass(string name, float height, int order)
        {
            var renderer = root.AddChild(name).At(0, height, 0).Add(
                new MeshRenderer(new Material(name, Shader.Transparent)) { Mesh = Mesh.GroundQuad, SortingOrder = order });
            return renderer;
        }

        MeshRenderer raised = Glass("Raised", 0, order: 1);
        MeshRenderer high = Glass("High", 2, order: 0);
        MeshRenderer low = Glass("Low", 1, order: 0);
        var list = new DrawList();
        // From this eye, Raised is 22.4 away, Low 21.5 and High 20.6. Distance alone would put
        // Raised first, so only its order of 1 moves it last.
        list.Begin(new Vector3(0, 20, -10));
        list.Add(root);
        list.Sort();

        Assert.Equal([low, high, raised], list.Blended.Select(entry => entry.Item));
    }
}
