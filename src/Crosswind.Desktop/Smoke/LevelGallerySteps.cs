namespace Crosswind.Desktop.Smoke;

/// <summary>
/// Every level's opening view and scope view, written into the shots folder's gallery/: the stop fails
/// when a level could not be pictured or a picture is blank (one flat colour).
/// </summary>
public static class LevelGallerySteps
{
    public static IEnumerable<SmokeStep> Steps()
    {
        Gallery.GalleryReport? report = null;
        yield return new SmokeStep("level gallery", 1, Screenshot: false,
            Script: c => report = (c.TakeGallery ?? throw new SmokeFailure("this run cannot take the gallery"))(),
            Expect: c => Problem(report));
    }

    private static string? Problem(Gallery.GalleryReport? report)
    {
        if (report == null) return "the gallery was not taken";
        if (report.Problems.Count > 0) return $"{report.Problems.Count} level(s) not pictured, first: {report.Problems[0]}";
        if (report.Blank.Count > 0) return $"{report.Blank.Count} blank picture(s), first: {report.Blank[0]}";
        return report.Pictures.Count == 2 * Game.Checker.CheckedLevel.All.Count ? null : $"only {report.Pictures.Count} pictures";
    }
}
