namespace Vesk.Engine.Animation;

/// <summary>The bone channels that have been animated under one root, with their rest values.</summary>
internal sealed class BonePose(Transform root)
{
    public List<Slot> Slots { get; } = [];

    /// <summary>Null when the root has no such bone: a clip may name more bones than a figure has.</summary>
    public Slot? Bind(Track track)
    {
        foreach (var slot in Slots)
        {
            if (slot.Name == track.Bone && slot.Channel == track.Channel) return slot;
        }

        if ((track.Bone == "" ? root : root.Object.Named(track.Bone)?.Transform) is not { } bone) return null;

        Slots.Add(new Slot(bone, track.Bone, track.Channel));
        return Slots[^1];
    }

    /// <summary>One channel of one bone, and the sums that a frame's blending works on.</summary>
    public sealed class Slot(Transform bone, string name, Channel channel)
    {
        private readonly Vector3 rest = bone.LocalPosition;
        private readonly Quaternion restRotation = bone.LocalRotation;

        public Vector3 Offset;
        public Vector3 LayerSum;
        public float LayerWeight;

        public string Name => name;

        public Channel Channel => channel;

        /// <summary>Moves the bone and starts the next frame from rest.</summary>
        public void Apply()
        {
            if (channel == Channel.Position) bone.LocalPosition = rest + Offset;
            else bone.LocalRotation = restRotation * Quaternion.FromEuler(Offset);

            Offset = Vector3.Zero;
        }
    }
}
