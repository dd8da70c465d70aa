using Tarnwick.Framework.Collections;
using Tarnwick.Heroes;
using Tarnwick.Heroes.Classes;

namespace Tarnwick.Modes.DreamRealmMode.Skills;

/// <summary>A list of hero classes: the squad's chosen classes, or those whose heroes are in play.</summary>
public class ClassCollection : BaseCollection<Class>
{
}
