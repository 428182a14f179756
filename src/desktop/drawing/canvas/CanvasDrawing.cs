/*
 * Draws a world's collected UI items in list order, in window pixels. Draw sets the
 * canvas-to-window matrix, starts the atlas's and the caches' frame, and then sends the items
 * through one open batch. For a graphic, Place sets the batch's coordinates and clip and returns
 * the scale at which rasters are requested. Pictures go on to PictureDrawing, a label becomes one
 * cached raster, and particles are drawn by SceneDrawing with the batch closed around them. These
 * steps read screenToPixels, so it has to be set first.
 */
using Raylib_cs;
using Color = Vornikade.Engine.Color;

namespace Vornikade.Desktop;

/// <summary>Window pixels for each unit of a graphic: as it shows now, and as it would if no object were scaled.</summary>
internal readonly record struct PixelScale(Vector2 Shown, Vector2 Unscaled);

/// <summary>Draws a world's UI over the frame, sharp at the window's real scale.</summary>
internal sealed class CanvasDrawing : IDisposable
{
    /// <summary>
    /// Scales are rounded to multiples of 1/16384, an error of at most 0.03 pixels over 1000 units.
    /// </summary>
    private const float ScaleSteps = 16384;

    private readonly Atlas atlas = new();
    private readonly PatchBatch batch = new();
    private readonly SceneDrawing scenes;
    private readonly SpritePainter spritePainter;
    private readonly TextPainter textPainter;
    private readonly RasterCache<SpriteLook> sprites;
    private readonly RasterCache<TextLook> texts;
    private readonly PictureDrawing pictures;
    private Matrix3x2 screenToPixels;

    public CanvasDrawing(SceneDrawing scenes)
    {
        this.scenes = scenes;
        spritePainter = new SpritePainter(atlas, scenes);
        textPainter = new TextPainter(atlas);
        sprites = new RasterCache<SpriteLook>(atlas, spritePainter.Paint);
        texts = new RasterCache<TextLook>(atlas, textPainter.Paint);
        // Shares the batch, so that pictures land in the coordinates and clip that Place set last.
        pictures = new PictureDrawing(batch, sprites, scenes);
    }

    /// <summary>
    /// PatchBatch blends premultiplied colours: (1, 0.5, 0) with alpha 0.5 becomes (0.5, 0.25, 0,
    /// 0.5).
    /// </summary>
    public static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    /// <param name="picture">The window's pixels that the canvas covers.</param>
    public void Draw(World world, Rectangle picture)
    {
        // The canvas has its origin in the middle and y up, the window y down. At 2 pixels a unit
        // around a centre of (960, 540), the point (100, 50) lands on (1160, 440).
        screenToPixels = Matrix3x2.CreateScale(picture.Size / Canvas.Size * new Vector2(1, -1))
            * Matrix3x2.CreateTranslation(picture.Position + picture.Size / 2);
        // A dropped page has its texture unloaded, so the caches must hear of it before a raster
        // is requested.
        bool pagesWereDropped = atlas.BeginFrame(picture.Width * picture.Height);
        sprites.BeginFrame(pagesWereDropped);
        texts.BeginFrame(pagesWereDropped);

        var items = world.Shared<UiScene>().Collect();
        PatchBatch.Begin();
        for (int i = FirstUncovered(items); i < items.Count; i++)
        {
            Draw(items[i]);
        }
        PatchBatch.End();
    }

    public void Dispose()
    {
        spritePainter.Dispose();
        textPainter.Dispose();
        atlas.Dispose();
    }

    private static Color Toned(Color color, bool isGrey)
    {
        float light = Vector3.Dot(new Vector3(color.R, color.G, color.B), SpritePainter.Luminance);
        return isGrey ? new Color(light, light, light, color.A) : color;
    }

    // Rounding errors in an object's pose must not count as a new size.
    private static Vector2 Steady(Vector2 scale) => Vector2.Round(scale * ScaleSteps) / ScaleSteps;

    /// <summary>Nothing behind an opaque picture that fills the screen needs drawing.</summary>
    private int FirstUncovered(List<UiItem> items)
    {
        var screen = Area.Screen.Inset(new Edges(0.1f));
        // Searches from the front backwards. Item 0 needs no test, as the answer is 0 either way,
        // and an empty list gives 0 too.
        for (int i = items.Count - 1; i > 0; i--)
        {
            // Place must run before IsUpright, which reads the matrix it sets. IsOpaque comes last
            // because it may have to paint a raster.
            if (items[i] is { Source: Picture { Color.A: >= 1 } picture, Alpha: >= 1, Sinking: null } item
                && picture.Rect.ScreenArea.Intersect(item.Clip).Covers(screen)
                && Place(item, picture) is var scale && batch.IsUpright && pictures.IsOpaque(picture, scale))
            {
                return i;
            }
        }
        return 0;
    }

    private void Draw(in UiItem item)
    {
        if (item.Source is ParticleEmitter emitter)
        {
            DrawParticles(emitter, item.Clip);
        }
        else if (item is { Source: Graphic graphic, Shows: true } && Place(item, graphic) is { Shown: { X: > 0, Y: > 0 } } scale)
        {
            // Only scales above zero get here, so PictureDrawing can divide by them.
            var color = Toned(graphic.Color, item.IsGrey);
            color = color.WithAlpha(color.A * item.Alpha);
            if (graphic is Picture picture)
            {
                pictures.Draw(picture, color, item.IsGrey, scale);
            }
            else if (graphic is Label { Text.Length: > 0, Layout.Glyphs.Count: > 0 } label)
            {
                DrawLabel(label, color, item.IsGrey, scale);
            }
        }
    }

    private PixelScale Place(in UiItem item, Graphic graphic)
    {
        // Applied from left to right: the graphic's pose, the sinking if there is one, then the
        // window. The clip is already in screen coordinates and skips the first two.
        var toPixels = graphic.Rect.ToScreen * (item.Sinking?.SunkPose ?? Matrix3x2.Identity) * screenToPixels;
        batch.Place(toPixels, item.Clip.Transformed(screenToPixels));
        // The length of each transformed axis ignores turning: a graphic turned by 90 degrees at 2
        // pixels a unit still gives (2, 2).
        var shown = new Vector2(toPixels.X.Length(), toPixels.Y.Length());
        return new PixelScale(Steady(shown), Steady(new Vector2(screenToPixels.M11, -screenToPixels.M22)));
    }

    private void DrawLabel(Label label, Color color, bool isGrey, PixelScale scale)
    {
        // Alpha is applied to the finished raster, so that fading paints nothing and the outline never shows through.
        var outline = Toned(label.OutlineColor, isGrey);
        var look = new TextLook(label.Layout, color.WithAlpha(1), outline, label.OutlineWidth, label.ShadowDrop);
        var raster = texts.Get(look, scale.Shown, scale.Unscaled);
        var topLeft = label.Rect.Area.At(Anchors.TopLeft);
        var flip = new Vector2(1, -1);
        // The raster's place has y down from the label's top left corner, so a place from (0, 0)
        // to (40, 10) reaches 10 units below it. The area's height comes out negative, which
        // matches the raster's coordinates top to top.
        var area = new Area(topLeft + raster.Place.Min * flip, topLeft + raster.Place.Max * flip);
        // The raster is premultiplied, so fading scales its four channels alike.
        batch.Draw(new Brush(raster.Page.Texture.Id, new Vector4(color.A), area), area, raster.Uv);
    }

    private TextureRegion? SpriteOf(ParticleRecipe recipe)
    {
        if (recipe.Sprite is null || Assets.Load<Sprite>(recipe.Sprite) is not { } sprite)
        {
            return null;
        }
        // Sized for the largest particle, so that smaller ones shrink the raster and none enlarges
        // it.
        float width = recipe.Size.Max * Canvas.UnitsPerWorldUnit * screenToPixels.M11;
        var size = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(width, width * recipe.Aspect)));
        var raster = sprites.Get(new SpriteLook(sprite, SpriteTone.Natural), size, size);
        // Starts at the raster's bottom edge with a negative height, which turns y upwards.
        return new TextureRegion(raster.Page.Texture.Id, raster.Uv.At(Vector2.UnitY), raster.Uv.Size * new Vector2(1, -1));
    }

    private void DrawParticles(ParticleEmitter emitter, Area clip)
    {
        if (emitter.Particles.IsEmpty)
        {
            return;
        }
        var pixels = clip.Transformed(screenToPixels);
        var picture = SpriteOf(emitter.Recipe);
        // Particles are drawn with other render state, so the batch is closed before them and
        // reopened after. This also keeps them between the items before and behind them.
        PatchBatch.End();
        Raylib.BeginScissorMode((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Size.X, (int)pixels.Size.Y);
        scenes.DrawOverCanvas(emitter, picture);
        Raylib.EndScissorMode();
        PatchBatch.Begin();
    }
}
