namespace Tarnwick.Run.Chapters;

public partial class Chapters
{
    /// <summary>Chapters at this position and later were renumbered by the chapter-progress format change.</summary>
    public const int FirstRenumberedPosition = 61;

    /// <summary>The progress format of this build. Saves recorded below it predate the renumbering.</summary>
    public const int ProgressFormatVersion = 1;

    /// <summary>The progress format this list's save was recorded with; 0 for saves older than the record.</summary>
    public int RecordedProgressFormat
    {
        get => GameData.Get(id + "_progress_format", 0);
        private set => GameData.Set(id + "_progress_format", value);
    }

    /// <summary>
    /// Progress on the renumbered late chapters of a save that predates the format change belongs to
    /// other chapters, so it is cleared, once. The recorded format decides: a save written by this
    /// format keeps its progress even when it lacks the old one-time flag (a partial restore, a save
    /// from a build that never wrote it).
    /// </summary>
    private void MigrateProgress()
    {
        if (RecordedProgressFormat < ProgressFormatVersion && !IsBackChapter)
        {
            var reset = new List<string>();
            for (var i = chapters.Length - 1; i >= FirstRenumberedPosition; i--)
            {
                var chapter = chapters[i];
                if (chapter.Won || chapter.PlayTime > 0f || chapter.Attampts > 0)
                {
                    reset.Add(chapter.id);
                }

                chapter.ResetProgress();
            }

            if (reset.Count > 0)
            {
                Tarnlog.Log($"Chapter list {id}: progress format {RecordedProgressFormat} predates {ProgressFormatVersion}; "
                    + $"reset the progress of {reset.Count} renumbered chapter(s): {string.Join(", ", reset)}");
            }
        }

        IsBackChapter = true;
        if (RecordedProgressFormat < ProgressFormatVersion)
        {
            RecordedProgressFormat = ProgressFormatVersion;
        }
    }
}
