namespace Vesk.Engine.Graphics;

/// <summary>Camera matrices for row vectors: Z points into the picture and depth runs from -1 to 1.</summary>
public static class Projections
{
    /// <summary>Takes -1 to 1 on each axis to 0 to 1, which is how a texture is addressed.</summary>
    public static Matrix4x4 ToTexture { get; } =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>How a camera is turned for each face of a cube map.</summary>
    public static IReadOnlyList<Quaternion> CubeFaces { get; } =
    [
        Quaternion.FromYaw(90), Quaternion.FromYaw(-90), Quaternion.FromEuler(-90, 0, 0),
        Quaternion.FromEuler(90, 0, 0), Quaternion.Identity, Quaternion.FromYaw(180),
    ];

    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted);

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(fieldOfView * Scalar.ToRadians / 2);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far) =>
        Matrix4x4.CreateTranslation(0, 0, -(far + near) / 2)
        * Matrix4x4.CreateScale(1 / halfWidth, 1 / halfHeight, 2 / (far - near));

    /// <summary>Tilts the near plane onto a plane in the camera's axes; what its normal points to stays.</summary>
    public static Matrix4x4 Oblique(Matrix4x4 projection, Vector4 plane)
    {
        var farCorner = Vector4.Transform(
            new Vector4(Scalar.Sign(plane.X), Scalar.Sign(plane.Y), 1, 1), Inverse(projection));
        var scaled = plane * (2 / Vector4.Dot(plane, farCorner));
        for (var row = 0; row < 4; row++) projection[row, 2] = scaled[row] - projection[row, 3];
        return projection;
    }

    /// <summary>Moves a light's map toward a place by whole texels, so that the shadows in it do not crawl.</summary>
    public static Vector3 StepByTexels(Vector3 from, Vector3 to, Quaternion light, float texelSize) =>
        from + light * (Vector3.Round(light.Inverted * (to - from) / texelSize) * texelSize);

    /// <summary>The identity when there is no inverse.</summary>
    public static Matrix4x4 Inverse(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
