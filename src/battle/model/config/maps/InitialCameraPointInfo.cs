namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>The view behind the trooper selection; the rotation is Euler angles in degrees.</summary>
public sealed class InitialCameraPointInfo
{
    public InitialCameraPointInfo(float posX, float posY, float posZ, float rotX, float rotY, float rotZ)
    {
        PosX = posX;
        PosY = posY;
        PosZ = posZ;
        RotX = rotX;
        RotY = rotY;
        RotZ = rotZ;
    }

    public InitialCameraPointInfo()
    {
    }

    public float PosX { get; set; }
    public float PosY { get; set; }
    public float PosZ { get; set; }
    public float RotX { get; set; }
    public float RotY { get; set; }
    public float RotZ { get; set; }
}
