/*
 * Stages every gallery screen, saves each as a PNG, looks for faults in it and tiles the pictures
 * into contact sheets. Describe wires the command line to Run, which gathers the screens of all
 * sections, has Picture stage and check them in parallel, and only then calls ContactSheet.Write,
 * because the sheets are made from the files on disk. Each screen has a driver of its own, and an
 * exception while picturing it becomes its fault, so the other screens still run.
 */
using System.CommandLine;
using SkiaSharp;

namespace Stovetide.Tools;

/// <summary>
/// Pictures every screen, and reports texts that do not fit or cannot be drawn, and words of the text tables that end on a
/// scrap of a line that only other words could mend (a log or a name typed in is not held to that).
/// </summary>
public sealed class GalleryTool : ITool
{
    public Command Describe()
    {
        var folder = new Argument<string>("DIR");
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Localisation.DefaultLanguage };
        var only = new Option<string>("--only") { Description = "Just the screens whose name begins with this.", DefaultValueFactory = _ => "" };
        var size = GameOptions.SizeOption();
        var command = new Command("gallery", "Write a PNG of every screen and panel, and contact sheets.") { folder, language, size, only };
        command.SetAction(parsed => Run(parsed.GetValue(folder)!, parsed.GetValue(language)!, GameOptions.SizeIn(parsed, size), parsed.GetValue(only)!));
        return command;
    }

    static int Run(string folder, string language, Vector2 size, string only)
    {
        // A language without files under text/ is turned down before any screen is staged.
        if (ShippedContent.Instance.List($"text/{language}").Count == 0)
        {
            Console.Error.WriteLine($"There is no language named {language}.");
            return 1;
        }
        // The comparison is ordinal, so case counts: "shop" keeps "shop-rubies" and "Shop" does
        // not. The list is made once because it is pictured, grouped and counted below.
        var screens = Discovery.All<IGallerySection>().SelectMany(section => section.Screens())
            .Where(screen => screen.Name.StartsWith(only, StringComparison.Ordinal))
            .ToList();
        string FileOf(GalleryScreen screen) => Path.Combine(folder, screen.Name + ".png");

        // AsOrdered prints the faults in the order of the screens, whichever finishes first.
        // ToList makes the whole run happen here, before the sheets look for its files.
        var faults = screens.AsParallel().AsOrdered()
            .SelectMany(screen => Picture(screen, FileOf(screen), language, size).Select(fault => $"{screen.Name}: {fault}"))
            .ToList();
        // "ladder-train-1" and "ladder-market" both land on "sheet-ladder". A screen that failed
        // before it was saved may have no file, and would break the sheet if it were not filtered
        // out.
        foreach (var section in screens.GroupBy(screen => screen.Name.Split('-')[0]))
            ContactSheet.Write(Path.Combine(folder, $"sheet-{section.Key}"), section.Select(FileOf).Where(File.Exists));
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{screens.Count} screens, {faults.Count} faults");
        // A prefix that matches no screen also returns 1, so a mistyped --only does not pass for
        // success.
        return faults.Count == 0 && screens.Count > 0 ? 0 : 1;
    }

    static List<string> Picture(GalleryScreen screen, string file, string language, Vector2 size)
    {
        try
        {
            using var driver = screen.Stage(new DriverOptions { Size = size, Prepare = () => Texts.Language = language });
            using var picture = driver.Snapshot();
            // Saved before the checks, so that a screen with faults can still be looked at.
            driver.Save(picture, file);
            // The spreads read every check into the list here, while the driver and the picture
            // are still alive. A lazy sequence would be read only after both were disposed.
            return
            [
                .. EdgeFaults.Of(picture),
                .. driver.VisibleLabels().Where(label => label.Overflows).Select(label => $"\"{label.Value}\" does not fit"),
                .. driver.VisibleLabels().Where(label => label.Scrap is not null && label.Phrase.IsKey).Select(label => $"\"{label.Value}\" ends on \"{label.Scrap}\" alone"),
                .. driver.VisibleLabels().Where(label => label.LacksGlyphs).Select(label => $"no font can draw \"{label.Value}\""),
                .. CountdownFault.In(driver),
                .. SeatFaults.Of(driver),
                .. ServeTextFaults.Of(driver),
                .. ButtonSizeFaults.Of(driver),
                .. RibbonFaults.Of(driver),
                .. TextFrameFaults.Of(driver),
                .. CaptionFaults.Of(driver),
                .. TouchingTextFaults.Of(driver),
                .. TimerCrowdingFaults.Of(driver),
                .. PillFaults.Of(driver),
                .. SmallTextFaults.Of(driver),
                .. TapAreaFaults.Of(driver),
                .. ButtonOverlapFaults.Of(driver),
                .. DialFaults.Of(driver),
                .. LockFaults.Of(driver),
                .. PadlockFaults.Of(driver),
                .. NoticeFaults.Of(driver),
                .. BubbleFaults.Of(driver),
                .. TooltipFaults.Of(driver),
                .. WayOutFaults.Of(driver),
            ];
        }
        catch (Exception failure)
        {
            // The exception with its stack trace stands as the screen's only fault; what the
            // checks had found before it is not kept.
            return [failure.ToString()];
        }
    }
}

/// <summary>Many screens at a glance.</summary>
static class ContactSheet
{
    const int Columns = 3;
    const int PerSheet = 9;
    const int CellWidth = 640;
    const int CaptionHeight = 22;

    public static void Write(string pathStem, IEnumerable<string> files)
    {
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (page, chunk) in files.Chunk(PerSheet).Index())
        {
            // The page's first picture sets the cell height for all of them: 1920×1080 gives 640 *
            // 1080 / 1920 = 360. Chunk yields no empty array, so there is a first.
            var first = SKBitmap.DecodeBounds(chunk[0]);
            var height = CellWidth * first.Height / first.Width;
            // Rows are rounded up: 4 files give (4 + 2) / 3 = 2 rows, and with cells of 360 a
            // sheet 2 * 382 = 764 high.
            using var surface = SKSurface.Create(new SKImageInfo(Columns * CellWidth, (chunk.Length + Columns - 1) / Columns * (height + CaptionHeight)));
            surface.Canvas.Clear(new SKColor(0x14, 0x2a, 0x33));
            foreach (var (index, file) in chunk.Index())
            {
                using var image = SKImage.FromEncodedData(file);
                // File 4 stands in column 1 of row 1, at x 640. The 4 pixels taken off the width
                // part it from its neighbour, and the caption goes in the band below the cell.
                var cell = SKRect.Create(index % Columns * CellWidth, index / Columns * (height + CaptionHeight), CellWidth - 4, height);
                surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(file), cell.MidX, cell.Bottom + 16, SKTextAlign.Center, font, ink);
            }
            using var sheet = surface.Snapshot();
            File.WriteAllBytes($"{pathStem}-{page + 1}.png", BitmapPicture.EncodePng(sheet));
        }
    }
}
