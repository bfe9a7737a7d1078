/*
 * Accepts tracking events and drops them, since OnEvent has an empty body.
 */
namespace V_SDK;

public class GDTAdsMgr : BuiltInNetwork<GDTAdsMgr>
{
    public static GDTAdsMgr? adsMgr { get; set; }

    public void OnEvent(string actionId, Dictionary<string, object?>? parameters) { }
}
