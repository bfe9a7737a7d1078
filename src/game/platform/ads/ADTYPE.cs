namespace V_SDK;

/// <summary>An ad network, or a way of choosing one.</summary>
public enum ADTYPE
{
    /// <summary>Any ready network, by the selector's priorities.</summary>
    A_Auto = 0,
    A_OPPO = 1,
    A_VIVO = 2,
    A_GDT = 3,
    A_M4399 = 4,
    A_TTAd = 5,
    A_Admob = 6,
    A_StagioAd = 7,
    A_VungleAd = 8,

    /// <summary>The channel publisher's network.</summary>
    A_QMB = 9,
    A_FaceBook = 10,
    A_MTGAD = 11,
    A_RolkAD = 12,

    /// <summary>Any ready network, by the configured weights.</summary>
    A_Config = 100,
}
