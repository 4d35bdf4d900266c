using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>
/// A view of the world. An enabled camera is drawn every frame, to the screen or into its target texture; a disabled one
/// draws only when <see cref="Render"/> is called.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Shown = [];

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int CullingMask = ~0;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth;

    public CameraClear Clear;
    public Color Background;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;

    public float NearClip = 0.1f;
    public float FarClip = 300f;
    public bool Orthographic;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 5f;

    public RenderTexture? TargetTexture;

    /// <summary>The first enabled camera with the <see cref="MainTag"/>.</summary>
    public static Camera? Main => Shown.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>From world space to the camera's own, whatever its scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, NearClip, FarClip);

    internal static List<Camera> All => Shown;

    private Vector2 PixelSize => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Screen.Size;

    private float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Takes a picture of the world as it is now into the target texture, if there is one.</summary>
    public void Render() => TargetTexture?.BeginPass().Record(this);

    /// <summary>x and y run from 0 to 1 across the view; z is the distance ahead, negative for a point behind the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var size = ViewSizeAt(local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(local.X / size.X + 0.5f, local.Y / size.Y + 0.5f, local.Z);
    }

    /// <summary>x and y are pixels from the bottom-left corner; z is the distance ahead.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(PixelSize, 1);

    /// <summary>The inverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point)
    {
        var across = (new Vector2(point.X, point.Y) / PixelSize - new Vector2(0.5f)) * ViewSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    /// <summary>The ray that starts on the near plane and runs through a pixel.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var near = ScreenToWorldPoint(new Vector3(point, NearClip));
        var far = ScreenToWorldPoint(new Vector3(point, FarClip));
        return new Ray(near, Vector3.Normalize(far - near));
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);

    private Vector2 ViewSizeAt(float distance)
    {
        var height = 2 * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
        return new Vector2(height * Aspect, height);
    }
}
