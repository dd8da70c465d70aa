namespace Stalwen.Engine.Objects;

/// <summary>Making live copies of templates (and of live objects).</summary>
public static class Instantiation
{
    /// <summary>
    /// Copies <paramref name="template"/> into the active scene, under <paramref name="parent"/> when one
    /// is given. An active copy's enabled components are enabled before this returns.
    /// </summary>
    public static GameObject Instantiate(GameObject template, Transform? parent = null, bool worldPositionStays = false)
    {
        var copy = TemplateCopier.CopyTree(template);
        Place(copy, parent, worldPositionStays);
        return copy;
    }

    public static GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = TemplateCopier.CopyTree(template);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        Place(copy, parent, worldPositionStays: true);
        return copy;
    }

    /// <summary>Instantiates the object that carries <paramref name="template"/> and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T template, Transform? parent = null)
        where T : Component
    {
        var index = IndexOf(template);
        var copy = Instantiate(template.GameObject, parent);
        return (T)copy.Components[index];
    }

    private static int IndexOf(Component component)
    {
        var components = component.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] == component)
            {
                return i;
            }
        }

        throw new InvalidOperationException("The component is not on its object.");
    }

    private static void Place(GameObject copy, Transform? parent, bool worldPositionStays)
    {
        if (parent != null)
        {
            copy.Transform.SetParent(parent, worldPositionStays);
            return;
        }

        var world = World.Current;
        if (world != null)
        {
            copy.MoveToScene(world.Scenes.ActiveScene);
        }
    }
}
