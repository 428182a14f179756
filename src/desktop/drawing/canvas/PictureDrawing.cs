/*
 * Turns a picture into textured patches for the shared PatchBatch, whose coordinates and clip must
 * already be set through Place. Draw gets the texture from TextureOf, which takes a cached raster
 * or a live scene, and puts it in a brush together with any linear fill. DrawFilled splits
 * clock-like fills into passes, and DrawPatches splits a sliced sprite into cells. A running shine
 * draws the patches twice more, as two halves of a band of light.
 */
using Raylib_cs;
using Color = Vornikade.Engine.Color;

namespace Vornikade.Desktop;

/// <summary>Turns a <see cref="Picture"/> into patches: plain or sliced, partly filled, and with its shine.</summary>
internal sealed class PictureDrawing(PatchBatch batch, RasterCache<SpriteLook> rasters, SceneDrawing scenes)
{
    // In shares of the picture.
    private const float ShineReach = 0.2f;
    /// <summary>
    /// The band leans this many units sideways for each unit of height, whatever the picture's
    /// shape.
    /// </summary>
    private const float ShineSlant = 0.35f;

    private static readonly Vector2 Middle = new(0.5f);
    /// <summary>
    /// From bottom left to top right. Texture rows start at the top, so v runs from 1 down to 0.
    /// </summary>
    private static readonly Area WholeTexture = new(Vector2.UnitY, Vector2.UnitX);

    public void Draw(Picture picture, Color tint, bool isGrey, PixelScale scale)
    {
        var area = picture.SpriteArea;
        // Shares of the picture are found by dividing by this size, so it must not be zero.
        if (area.Size.X <= 0 || area.Size.Y <= 0)
        {
            return;
        }
        var (texture, uv) = TextureOf(picture, isGrey ? SpriteTone.Grey : SpriteTone.Natural, scale);
        var brush = new Brush(texture, CanvasDrawing.Premultiplied(tint) * picture.GlowScale, area, LinearFill(picture));
        DrawFilled(picture, brush, uv, scale);

        if (picture.Node.Get<UiShineEffect>() is { Enabled: true, Progress: < 1 } shine)
        {
            (texture, uv) = TextureOf(picture, SpriteTone.Silhouette, scale);
            // Multiplied by the tint's alpha, so that the shine fades along with its picture.
            var light = new Vector4(new Vector3(shine.Strength * tint.A), 0);
            DrawShine(picture, shine.Progress, brush with { Texture = texture, Tint = light, Fades = true }, uv, scale);
        }
    }

    /// <summary>
    /// Anything that might leave a gap counts as not opaque. The colour's alpha is not looked at
    /// here, so the caller has to check it.
    /// </summary>
    public bool IsOpaque(Picture picture, PixelScale scale) => picture is { FillAmount: 1, KeepAspect: false, GlowScale: 1 }
        && (picture.Sprite is null || (!IsLive(picture.Sprite) && RasterOf(picture, SpriteTone.Natural, scale).IsOpaque));

    private static bool IsLive(Sprite sprite) => sprite is TextureSprite { Texture.StillSubject: null };

    private static Vector2 InPixels(Vector2 size, Vector2 scale) => Vector2.Max(Vector2.One, Vector2.Round(size * scale));

    private Raster RasterOf(Picture picture, SpriteTone tone, PixelScale scale)
    {
        // A sliced sprite is painted at its own size, so stretching its rectangle needs no new
        // raster.
        var size = picture.Sprite!.IsSliced ? picture.Sprite.Size * BorderShrink(picture) : picture.SpriteArea.Size;
        return rasters.Get(new SpriteLook(picture.Sprite, tone), InPixels(size, scale.Shown), InPixels(size, scale.Unscaled));
    }

    // In a rectangle too small for its borders the whole sprite shrinks, so that round corners stay round.
    private static float BorderShrink(Picture picture)
    {
        // Borders totalling 40 units in a height of 20 give 0.5. A border of zero divides to
        // infinity and sets no limit.
        var room = picture.SpriteArea.Size / picture.Sprite!.Border.Total;
        return Math.Min(1, Math.Min(room.X, room.Y));
    }

    /// <summary>The texture, and its coordinates at the picture's bottom left and top right corners.</summary>
    private (uint Texture, Area Uv) TextureOf(Picture picture, SpriteTone tone, PixelScale scale)
    {
        if (picture.Sprite is null)
        {
            // The default texture is plain white, so the tint alone gives the colour.
            return (Rlgl.GetTextureIdDefault(), WholeTexture);
        }
        if (IsLive(picture.Sprite))
        {
            var live = ((TextureSprite)picture.Sprite).Texture;
            // Rendering a scene changes the render state, so the batch is closed around it. The
            // tone has no effect on a live texture.
            PatchBatch.End();
            // The unscaled size keeps an object's own scaling from asking for a new resolution. At
            // 2 pixels a unit, a picture 200 units high showing 4 units of scene needs 100 pixels
            // for each.
            uint id = scenes.Picture(live, scale.Unscaled.Y * picture.SpriteArea.Size.Y / live.Height).Id;
            PatchBatch.Begin();
            return (id, WholeTexture);
        }
        var raster = RasterOf(picture, tone, scale);
        return (raster.Page.Texture.Id, new Area(raster.Uv.At(Vector2.UnitY), raster.Uv.At(Vector2.UnitX)));
    }

    private void DrawFilled(Picture picture, Brush brush, Area uv, PixelScale scale)
    {
        float amount = picture.FillAmount;
        if (amount == 1 || picture.Fill is not (FillMode.Clockwise or FillMode.CounterClockwise))
        {
            DrawPatches(picture, brush, uv, scale);
            return;
        }
        // Two cuts can keep at most half a turn.
        float turn = picture.Fill == FillMode.Clockwise ? 1 : -1;
        // An amount of 0.75 takes two passes, 0 to 0.5 and 0.5 to 0.75; an amount of 0 draws
        // nothing.
        for (float from = 0; from < amount; from += 0.5f)
        {
            // One cut keeps what lies ahead of the hand at the start, the other what lies behind
            // it at the end. Clockwise from 0 to 0.25 they keep the right half and the top half,
            // so the top right quarter.
            var start = Cut.Through(Middle, Onwards(from, turn));
            var end = Cut.Through(Middle, -Onwards(Math.Min(amount, from + 0.5f), turn));
            DrawPatches(picture, brush with { First = start, Second = end }, uv, scale);
        }
    }

    /// <summary>The direction in which a clock's hand moves after this share of a turn.</summary>
    private static Vector2 Onwards(float share, float turn) => new(turn * float.CosPi(2 * share), -float.SinPi(2 * share));

    /// <summary>
    /// A default cut has distance 0 everywhere and so removes nothing. Left with an amount of 0.25
    /// keeps shares of x from 0.75 up.
    /// </summary>
    private static Cut LinearFill(Picture picture) => picture.FillAmount == 1 ? default : picture.Fill switch
    {
        FillMode.Right => new Cut(-Vector2.UnitX, picture.FillAmount),
        FillMode.Left => new Cut(Vector2.UnitX, picture.FillAmount - 1),
        FillMode.Up => new Cut(-Vector2.UnitY, picture.FillAmount),
        FillMode.Down => new Cut(Vector2.UnitY, picture.FillAmount - 1),
        _ => default,
    };

    private void DrawShine(Picture picture, float progress, Brush brush, Area uv, PixelScale scale)
    {
        var across = new Vector2(1, -ShineSlant * brush.Whole.Size.Y / brush.Whole.Size.X);
        // Just enough for the band to start and end outside. In a 200 by 100 picture the travel is
        // 1.575, and the crest goes from -0.29 to 1.29.
        float travel = 1 - across.Y + 2 * ShineReach;
        var crest = Middle + new Vector2((progress - 0.5f) * travel, 0);
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            // The distance is 0 at the rim and 1 at the crest, which is the brush's fade. The
            // second cut ends each half at the crest, where the two meet.
            var rim = Cut.Through(crest + new Vector2(side * ShineReach, 0), -side * across / ShineReach);
            DrawPatches(picture, brush with { First = rim, Second = Cut.Through(crest, side * across) }, uv, scale);
        }
    }

    private void DrawPatches(Picture picture, in Brush brush, Area uv, PixelScale scale)
    {
        var area = brush.Whole;
        if (picture.Sprite is not { IsSliced: true } sprite)
        {
            // A whole number of pixels, so that each texel falls on one.
            var size = picture.Sprite is null || !batch.IsUpright ? area.Size : InPixels(area.Size, scale.Shown) / scale.Shown;
            batch.Draw(brush, new Area(area.Center - size / 2, area.Center + size / 2), uv);
            return;
        }

        var texels = InPixels(sprite.Size * BorderShrink(picture), scale.Shown);
        // Borders are rounded to whole texels, so that a border texel covers one pixel. A border
        // of 10 in a 64 unit sprite at scale 1.5 takes 15 of 96 texels.
        var low = Vector2.Round(new Vector2(sprite.Border.Left, sprite.Border.Bottom) / sprite.Size * texels);
        var high = Vector2.Round(new Vector2(sprite.Border.Right, sprite.Border.Top) / sprite.Size * texels);
        var innerMin = area.Min + low / scale.Shown;
        // The upper line never falls below the lower one. In a tight rectangle they meet, and the
        // empty middle cells are skipped.
        ReadOnlySpan<Vector2> lines = [area.Min, innerMin, Vector2.Max(innerMin, area.Max - high / scale.Shown), area.Max];
        ReadOnlySpan<Vector2> uvLines = [uv.Min, uv.At(low / texels), uv.At(Vector2.One - high / texels), uv.Max];
        for (int cell = 0; cell < 9; cell++)
        {
            var patch = Cell(lines, cell);
            if (patch.Size is { X: > 0, Y: > 0 })
            {
                batch.Draw(brush, patch, Cell(uvLines, cell));
            }
        }
    }

    private static Area Cell(ReadOnlySpan<Vector2> lines, int cell)
    {
        // Cells count from the bottom left, row by row: cell 5 is row 1, column 2, the middle of
        // the right edge.
        var (row, column) = Math.DivRem(cell, 3);
        return new Area(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }
}
