/*
 * Lays out pictures and posed figures on contact sheets. Walk names each sheet's subjects, and its
 * local Sheets cuts them into pages, opens a new game for each page, spawns the tree that the
 * builder returns and takes the picture. Pictures builds a flat grid on a canvas, while Parade
 * stands models on the ground before a camera. The small helpers between them turn one key into
 * several cells, so a page's number of subjects is smaller than its number of cells.
 */
namespace Vornikade.Playtest;

/// <summary>Contact sheets of the cards' pictures and of the figures: at play size, close up and in motion.</summary>
public sealed class CastTour : ITour
{
    private const float CameraPitch = 53;
    private const float CameraDistance = 158;
    private const float PlayFieldOfView = 20.5f;
    /// <summary>
    /// Serves both as the strike given to the attack clip and as the last moment shown, so the
    /// final pose is the blow itself.
    /// </summary>
    private const float Strike = 0.5f;
    private const int Frames = 7;

    private static readonly Color Grass = Color.Hex(0x8CCB5E);

    /// <summary>
    /// The last item holds the strike times handed to the clip, as fractions of its length; the
    /// leap has two, near its start and its end.
    /// </summary>
    private static readonly (string, Motion, float[])[] Moves =
    [
        ("SpearMan", Motion.Walk, []), ("WolfRider", Motion.Charge, []), ("Ninja", Motion.Dash, []),
        ("Umbrella", Motion.Attack, []), ("KingKong", Motion.Leap, [0.17f, 0.83f]), ("Ghoul", Motion.Rise, []),
        ("FireSpirit", Motion.WindUp, []), ("Predator", Motion.Cast, []), ("GhoulGrave", Motion.Open, []),
    ];

    public void Walk(Gallery gallery)
    {
        Sheets("card-pictures", CardPictures.Keys, 35, keys =>
            Pictures(keys.Select(CardPictures.NameOf), 5, new(120, 144), framed: true));
        // Each name yields a shut and an open picture, so 7 names fill 14 cells; with 4 columns,
        // an even number, a pair never breaks across rows.
        Sheets("chest-pictures", ChestModels.Pictures, 7, names =>
            Pictures(names.SelectMany(ShutAndOpen), 4, new(150, 135), framed: false));
        // 21 keys give 42 models in 7 rows of 6. The captions are matched to models by position,
        // so both lists must expand the keys in the same order and to the same length.
        Sheets("figures-play-size", Figures.Keys, 21, keys =>
            Parade(keys.SelectMany(BothSides), 6, new(5, 7.5f), zoom: 1, [.. keys.SelectMany(UnderBothSides)]));
        Sheets("figures-close", Figures.Keys, 10, keys => Parade(keys.SelectMany(BothSides), 4, new(4.1f, 6.4f), zoom: 1.8f));
        Sheets("figures-attacking", Figures.Keys, 14, keys => Parade(keys.SelectMany(Attacking), 6, new(4.6f, 7.6f), zoom: 1.1f));
        // The columns equal the frames of a strip, so each move fills exactly one row.
        Sheets("figures-moving", Moves, 9, moves => Parade(moves.SelectMany(Strip), Frames, new(4.2f, 6.6f), zoom: 1));

        void Sheets<T>(string name, IEnumerable<T> subjects, int perSheet, Func<T[], Node> build)
        {
            foreach ((int page, T[] some) in subjects.Chunk(perSheet).Index())
            {
                using Driver game = gallery.NewGame();
                // The world is made current before build runs, so that the nodes are made and
                // spawned in this page's game.
                game.World.MakeCurrent();
                Scene.Spawn(build(some));
                game.Frame();
                gallery.Shot(game, $"{name}-{page + 1}");
            }
        }
    }

    private static Node Pictures(IEnumerable<string> sprites, int columns, Vector2 size, bool framed)
    {
        Node sheet = new Node("Sheet").With(new Canvas());
        sheet.Pane(Color.Hex(0x1D2B53), Canvas.Width, Canvas.Height);
        Node grid = sheet.Grid("Pictures", columns, size, new Vector2(6)).At(0, Canvas.Height / 2 - 16).Node;
        foreach (string sprite in sprites)
        {
            Node cell = grid.Group(sprite);
            // The picture is smaller than its cell, 110 by 132 in one of 120 by 144, which leaves
            // a rim for the frame.
            cell.Image(sprite, size.X - 10, size.Y - 12);
            if (framed)
            {
                cell.Image("card_frame", size.X, size.Y);
            }
        }

        return sheet;
    }

    private static string[] ShutAndOpen(string picture) => [picture, picture + ChestModels.Opened];

    // As in battle: red marches away from the viewer and blue towards them.
    private static Node[] BothSides(string key) =>
    [
        Figures.Of(key, Side.Red).Build(Pose.Rest).Turned(yaw: 15),
        Figures.Of(key, Side.Blue).Build(Pose.Rest).Turned(yaw: 195),
    ];

    /// <summary>
    /// The null stands for the blue model, which gets no caption but must keep its place in the
    /// list.
    /// </summary>
    private static string?[] UnderBothSides(string key) => [Triangles(key), null];

    /// <summary>The figure's triangles on the field, where its budget is counted, and the budget of a card's figure.</summary>
    private static string Triangles(string key)
    {
        Figure figure = Figures.Of(key, Side.Red);
        // A key without a kit file has no budget to compare with, so only its count is shown.
        if (CardKits.FileOf(key) is not { } file)
        {
            return $"{key}\n{figure.TriangleCount}";
        }

        // One file can serve several keys, so the budget follows the key that puts the most actors
        // on the field; a key without actor data counts as one.
        int mostAtOnce = file.Keys.Max(each => GameDataMgr.Instance.GetActorsData(each)?.Count ?? 1);
        return $"{key}\n{figure.TriangleCount} of {CardKits.TriangleBudgetOf(figure, mostAtOnce)}";
    }

    private static IEnumerable<Node> Attacking(string key) => Poses(key, Motion.Attack, [Strike], [0, 0.38f, Strike]);

    /// <summary>
    /// Dividing by one less than the number of frames includes both ends: 7 frames stand at 0, 1/6,
    /// 2/6 and so on up to 1.
    /// </summary>
    private static IEnumerable<Node> Strip((string Key, Motion Motion, float[] Strikes) move) =>
        Poses(move.Key, move.Motion, move.Strikes, [.. Enumerable.Range(0, Frames).Select(frame => frame / (Frames - 1f))]);

    /// <summary>
    /// Builds a new model for each time, since a pose is applied to the model itself. The clip's
    /// length is 1, so times and strikes are fractions of the motion.
    /// </summary>
    private static IEnumerable<Node> Poses(string key, Motion motion, float[] strikes, float[] times) => times.Select(time =>
    {
        Figure figure = Figures.Of(key, Side.Blue);
        Node model = figure.Build(Pose.Rest).Turned(yaw: 110);
        figure.Clip(motion, length: 1, strikes).Pose(model, time);
        return model;
    });

    /// <param name="captions">Words under a model and the next, by the model's place in the parade.</param>
    private static Node Parade(IEnumerable<Node> models, int columns, Vector2 spacing, float zoom, string?[]? captions = null)
    {
        // Zoom narrows the view instead of moving the camera, so the angle and distance stay as
        // they are: 1.8 turns 20.5 degrees into about 11.4.
        var camera = new Camera { FieldOfView = PlayFieldOfView / zoom, Background = Grass };
        Node eye = new Node("Camera").Turned(CameraPitch).With(camera);
        // Backs the camera away along its own line of sight from a point 2 above the origin, so
        // the parade, centred on the origin, stays in the middle of the picture.
        Node parade = new Node("Parade").With(eye.At(Vector3.UnitY * 2 - eye.Forward * CameraDistance));
        Node words = parade.AddChild(new Node("Captions").With(new Canvas()));
        Node[][] rows = [.. models.Chunk(columns)];
        foreach ((int row, Node[] line) in rows.Index())
        {
            foreach ((int column, Node model) in line.Index())
            {
                // Centres the grid on the origin: with 6 columns spaced 5 apart, x runs from -12.5
                // to 12.5. The first row gets the greatest z and later rows come down from there.
                model.At((column - (columns - 1) / 2f) * spacing.X, 0, ((rows.Length - 1) / 2f - row) * spacing.Y);
                parade.AddChild(model.With(new BlobShadow()));
                if (captions?.ElementAtOrDefault(row * columns + column) is { } caption)
                {
                    // Half a column to the side puts the words between this model and the next,
                    // which is why one caption can serve a pair.
                    Vector2 under = camera.WorldToCanvas(model.Position + new Vector3(spacing.X / 2, 0, -spacing.Y * 0.3f));
                    words.Text(caption, 16, 200, 44).Node.At(under.X, under.Y);
                }
            }
        }

        return parade;
    }
}
