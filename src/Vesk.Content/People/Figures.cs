using Vesk.Content.Kit;
using Vesk.Engine.Animation;
using Vesk.Engine.Graphics;

namespace Vesk.Content.People;

/// <summary>Dresses people, 1.8 m tall with their feet at the origin: on a skeleton, or boneless for a crowd.</summary>
public static class Figures
{
    private static readonly Dictionary<(Outfit, bool), Mesh> Meshes = [];

    /// <summary>Walks on the spot by "_VatAnimSpeed" (strides a second) and "_AnimationTimeOffset" (0 to 1).</summary>
    public static Material CrowdMaterial => Assets.Shared("Crowd material", () =>
    {
        var material = new Material(Shader.Named("Crowd"))
        {
            Instanced = true,
            PerInstance = ("_VatAnimSpeed", "_AnimationTimeOffset"),
        };
        material.Set("_VatAnimSpeed", 1);
        return material;
    });

    /// <summary>Serves the skeleton and the crowd's material alike; drawn plainly, it stands at attention.</summary>
    public static Mesh MeshOf(Outfit outfit, bool coarse = false)
    {
        if (!Meshes.TryGetValue((outfit, coarse), out var mesh))
        {
            Meshes[(outfit, coarse)] = mesh = Build(outfit, coarse);
        }

        return mesh;
    }

    extension(SceneObject thing)
    {
        /// <summary>
        /// Makes this object a person: a skinned mesh, with the hips as the next child. It has no clips yet.
        /// </summary>
        public SceneObject Wears(Outfit outfit)
        {
            var bones = new OrderedDictionary<string, SceneObject>();
            foreach (var (name, parent, at) in Bones.All)
            {
                bones[name] = parent is null ? thing.Child(name, at) : bones[parent].Child(name, at - Bones.At(parent));
            }

            return thing.With(new SkinnedMeshRenderer
            {
                Mesh = MeshOf(outfit),
                FarMesh = MeshOf(outfit, coarse: true),
                FarDistance = 22,
                DrawDistance = 140,
                Material = Drawing.Painted(),
                Bones = [.. bones.Values.Select(bone => bone.Transform)],
                RootBone = bones[Bones.Hips].Transform,
            });
        }

        /// <summary>Makes this object a person who plays one clip over and over.</summary>
        public SceneObject Wears(Outfit outfit, MotionClip clip) => thing.Wears(outfit).With(new Animator
        {
            Graph = new AnimatorGraph(new GraphLayer().State(clip.Name, clip)),
        });

        /// <summary>Makes this object one of the crowd, always walking.</summary>
        public SceneObject WalksIn(Outfit outfit) => thing.With(new MeshRenderer
        {
            Mesh = MeshOf(outfit),
            FarMesh = MeshOf(outfit, coarse: true),
            ShadowMesh = MeshOf(outfit, coarse: true),
            FarDistance = 14,
            DrawDistance = 120,
            Material = CrowdMaterial,
        });

        /// <summary>A bone of a person, to hang something on.</summary>
        public SceneObject Bone(string name) => thing.Named(name)!;
    }

    private static Mesh Build(Outfit outfit, bool coarse)
    {
        var shape = new BodyShape(outfit, coarse);
        var mesh = new Mesh(outfit.Name)
        {
            BindPoses = [.. Bones.All.Select(bone => Matrix4x4.CreateTranslation(-bone.At))],
        };
        List<BoneWeight> weights = [];
        foreach (var (index, (bone, _, _)) in Bones.All.Index())
        {
            var part = shape.Part(bone).ToMesh(bone);
            var first = weights.Count;
            foreach (var vertex in part.Vertices)
            {
                mesh.Add(vertex with { UV = CrowdPart(bone) });
                weights.Add(new BoneWeight(index));
            }

            var corners = part.Indices;
            for (var i = 0; i < corners.Length; i += 3)
            {
                mesh.AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
            }
        }

        mesh.BoneWeights = [.. weights];
        return mesh;
    }

    /// <summary>The side and the part, as Crowd.glsl reads them.</summary>
    private static Vector2 CrowdPart(string bone)
    {
        foreach (var side in Bones.Sides)
        {
            if (bone == side.Arm) return new(side.Sign, 1);
            if (bone == side.Forearm || bone == side.Hand) return new(side.Sign, 2);
            if (bone == side.Thigh) return new(side.Sign, 3);
            if (bone == side.Shin || bone == side.Foot) return new(side.Sign, 4);
        }

        return Vector2.Zero;
    }
}
