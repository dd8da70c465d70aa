using Tarnwick.Framework.Collections;

namespace Tarnwick.Heroes.Equipments;

/// <summary>A list asset of items, for content that shows a fixed selection.</summary>
public class EquipmentCollection : BaseCollection<Equipment>
{
}
