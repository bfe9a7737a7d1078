namespace V_SDK;

public enum PlatformEnum
{
    QMB,
    IOS_cn,
    IOS_GP,
    Rolk_cn,
    Other,
}
