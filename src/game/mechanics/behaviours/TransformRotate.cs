/*
 * Holds an optional image together with a three-component vector, without behaviour.
 */
namespace QZ;

public class TransformRotate
{
    public Image? m_RotateImages;
    public Vector3 m_Rotate;
}
