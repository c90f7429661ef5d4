using Vesk.Engine.Physics;

namespace Vesk.Testing;

/// <summary>Bare physical things for tests and the benchmark, made in the current scene.</summary>
public static class Yard
{
    /// <summary>The engine with one frame to each physics step, on flat ground whose top is at 0.</summary>
    public static TestGame Open(float step = 0.02f)
    {
        var game = TestGame.LaunchEngine();
        game.FrameTime = Time.Step = step;
        Ground();
        return game;
    }

    public static BoxCollider Ground() => Block(new Vector3(0, -1, 0), new Vector3(2000, 2, 2000));

    public static BoxCollider Block(Vector3 centre, Vector3 size, Quaternion? rotation = null) =>
        At("Block", centre, rotation).Add(new BoxCollider { Size = size });

    public static Body Crate(Vector3 centre, float mass = 10) =>
        Block(centre, Vector3.One).Object.Add(new Body { Mass = mass });

    public static Body Ball(Vector3 centre, float radius) =>
        At("Ball", centre).Add(new SphereCollider { Radius = radius }).Object.Add(new Body());

    public static Body Walker(Vector3 feet)
    {
        var walker = At("Walker", feet);
        walker.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Centre = Vector3.Up * 0.9f, Friction = 0 });
        return walker.Add(new Body { Mass = 70, Frozen = FrozenAxes.Rotation });
    }

    public static SceneObject At(string name, Vector3 position, Quaternion? rotation = null)
    {
        var made = SceneObject.Create(name);
        made.Transform.SetPose(position, rotation ?? Quaternion.Identity);
        return made;
    }
}
