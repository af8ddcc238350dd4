namespace Korvath.Game.Stage;

// Components that make copies of one prop differ. Their draws come after the stage is built, and change only the looks.

/// <summary>Switches on about half as many of its sub-objects as it has.</summary>
public sealed class RandomObjects(params SceneObject[] randomObjects) : Component, IStart
{
    public void Start()
    {
        foreach (SceneObject _ in randomObjects)
            if (App.Random.Range(0, 10) <= 4)
                App.Random.Pick(randomObjects).Active = true;
    }

    protected override void Created() => Array.ForEach(randomObjects, part => part.Active = false);
}

/// <summary>Raises and widens its object by chance.</summary>
public sealed class Island(MinMax maxMinHeight, MinMax maxMinXZSize) : Component, IStart
{
    public void Start()
    {
        Owner.LocalPosition += Vector3.Up * maxMinHeight.draw(App.Random);
        float size = maxMinXZSize.draw(App.Random);
        Owner.LocalScale *= new Vector3(size, 1, size);
    }
}

/// <summary>Gives its object's own copy of the mesh other texture coordinates, and so another print.</summary>
public sealed class UvChanger(params Vector2[][] otherChannels) : Component
{
    /// <summary>1 is the first of the other channels; a number without a channel changes nothing.</summary>
    public void change(int uvIndex)
    {
        if (otherChannels.ElementAtOrDefault(uvIndex - 1) is not Vector2[] channel)
            return;
        MeshRenderer renderer = Owner.Get<MeshRenderer>()!;
        renderer.Mesh = renderer.Mesh.Clone();
        renderer.Mesh.Uv = channel;
    }
}
