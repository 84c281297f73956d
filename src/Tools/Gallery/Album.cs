/*
 * Writes the pictures of one area into its folder under the gallery and keeps a small copy of each
 * for the contact sheet. Each of the save methods encodes its picture, passes it to Write and then
 * adds a thumbnail, so SaveContactSheet has to be called last to include them all. Tile lays out
 * both the side-by-side views and the sheet.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace TrigLoom.Tools;

/// <summary>The pictures of one area: a folder of files, and beside it a contact sheet of them all.</summary>
internal sealed partial class Album(string galleryFolder, string area)
{
    private const int SheetWidth = 1620;
    private const int CellWidth = 270;
    private const int JpegQuality = 85;

    /// <summary>
    /// In order of saving, all CellWidth wide, which Tile relies on.
    /// </summary>
    private readonly List<Pixels> _thumbnails = [];

    public string Area => area;

    public int Count => _thumbnails.Count;

    /// <summary>Several views of one thing go side by side. The first stands for it on the contact sheet.</summary>
    public void Save(string name, params Pixels[] views)
    {
        // As many columns as views gives a single row, and at least one view is needed. Names that
        // differ just in punctuation end up in the same file: "box, round" becomes "box-round".
        Write(Path.Combine(area, NotForFileNames().Replace(name, "-")), Tile(views, views.Length));
        AddThumbnail(views[0]);
    }

    /// <summary>A picture to be sent far and often, so made small at some cost in fidelity.</summary>
    public void SaveSmall(string name, Pixels pixels, float scale)
    {
        var small = pixels.Resized((int)(pixels.Width * scale), (int)(pixels.Height * scale));
        using var image = SKImage.FromPixelCopy(new SKImageInfo(small.Width, small.Height, SKColorType.Rgba8888), small.Rgba);
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        Write(Path.Combine(area, name + ".jpg"), jpeg.ToArray());
        AddThumbnail(small);
    }

    /// <summary>Frames as one looping picture.</summary>
    public void SaveFilm(string name, IReadOnlyList<Pixels> frames, float secondsPerFrame)
    {
        Write(Path.Combine(area, name + ".gif"), AnimatedGif.Encode(frames, secondsPerFrame));
        AddThumbnail(frames[0]);
    }

    public void SaveContactSheet()
    {
        // A lone picture gets no sheet. Otherwise there are at most 1620 / 270 = 6 columns, so 4
        // pictures make a sheet 1080 wide and 20 make four rows. The name is the area itself,
        // which puts the file beside the folder.
        if (Count > 1) Write(area, Tile([.. _thumbnails], Math.Min(Count, SheetWidth / CellWidth)));
    }

    /// <summary>
    /// The height follows the picture's proportions: 1080 by 1920 becomes 270 by 480.
    /// </summary>
    private void AddThumbnail(Pixels picture) =>
        _thumbnails.Add(picture.Resized(CellWidth, picture.Height * CellWidth / picture.Width));

    private static Pixels Tile(Pixels[] tiles, int columns)
    {
        // A row is as high as its tallest tile; shorter ones leave white below them.
        var rows = tiles.Chunk(columns).Select(row => (Tiles: row, Height: row.Max(tile => tile.Height))).ToList();
        return Pixels.Draw(tiles[0].Width * columns, rows.Sum(row => row.Height), canvas =>
        {
            canvas.Clear(SKColors.White);
            foreach (var row in rows)
            {
                foreach (var (column, tile) in row.Tiles.Index())
                {
                    using var image =
                        SKImage.FromPixelCopy(new SKImageInfo(tile.Width, tile.Height, SKColorType.Rgba8888), tile.Rgba);
                    // The position is a multiple of this tile's own width, so the tiles must share
                    // one width.
                    canvas.DrawImage(image, column * tile.Width, 0, SKSamplingOptions.Default);
                }

                // The shift adds up from row to row, which is why images are drawn at height 0.
                canvas.Translate(0, row.Height);
            }
        });
    }

    private void Write(string name, Pixels pixels) => Write(name + ".png", pixels.EncodePng());

    private void Write(string file, byte[] bytes)
    {
        var path = Path.Combine(galleryFolder, file);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The picture {path} cannot be written: {exception.Message}");
        }
    }

    [GeneratedRegex(@"[^\w-]+")]
    private static partial Regex NotForFileNames();
}
