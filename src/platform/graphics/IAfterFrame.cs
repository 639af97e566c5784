namespace LastIsle.Platform.Graphics;

/// <summary>A component on a camera's object that draws something itself right after that camera's frame.</summary>
public interface IAfterFrame
{
    void OnAfterFrame(IDirectDrawing drawing);
}

/// <summary>Draws at once, over the frame that was just finished.</summary>
public interface IDirectDrawing
{
    void DrawNow(Mesh mesh, Material material, Matrix4x4 matrix);
}
