#if DEBUG
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Cheats;

/// <summary>Unlocks the hero whose id is typed, in any case.</summary>
public class CheatUnlockClass : BaseMono
{
    public ClassManager? classManager;
    public InputField? inputField;
    public Text? message;

    private string _id = string.Empty;
    private Class? _class;

    public override void DoEnable()
    {
        base.DoEnable();
        Say(string.Empty);
    }

    public void OnClick()
    {
        Say(string.Empty);
        _id = (inputField?.Value ?? string.Empty).ToLowerInvariant();
        _class = classManager == null ? null : Array.Find(classManager.classes, c => c.id == _id);
        if (_class == null)
        {
            Say(_id + "-hero-could-not-be-found");
            return;
        }

        _class.Unlock("cheat tool");
        if (inputField != null)
        {
            inputField.Value = string.Empty;
        }

        Say(_id + "-success-unlocked");
    }

    private void Say(string text)
    {
        if (message != null)
        {
            message.Value = text;
        }
    }
}
#endif
