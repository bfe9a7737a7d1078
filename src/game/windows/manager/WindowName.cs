namespace QZ;

/// <summary>Each member is also the name of the window's class and of its template.</summary>
public enum WindowName
{
    Window_Start = 0,
    Window_Bag = 1,
    Window_AlreadyBuyTip = 2,
    Window_Chat = 3,
    Window_CW = 4,
    Window_Common = 5,
    Window_Setting = 6,
    Window_Store = 7,
    Window_Pause = 8,
    Window_Aprise = 9,
    Window_Anim = 10,
    Window_Test = 11,
    Window_Map = 12,
    Window_Lucky = 13,
    Window_GetBagItem = 16,
    Window_Herald = 17,
    Window_MoreGame = 18,
    Window_TaskList = 19,
}
