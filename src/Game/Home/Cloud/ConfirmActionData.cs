namespace Tarnwick.Home.Cloud;

/// <summary>A message or a question for the confirm dialog; with a continue action the dialog's button runs it.</summary>
public sealed class ConfirmActionData(string header, string content, Action? onContinue = null)
{
    public string Header { get; } = header;

    public string Content { get; } = content;

    public Action? OnContinue { get; } = onContinue;
}
