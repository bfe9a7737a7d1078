using QZ;

namespace TenthDoor.Workbench;

public static class ChapterKeys
{
    /// <summary>The keys of the locks and operations below a node that record one.</summary>
    public static List<string> Below(Node root) =>
    [
        .. root.GetAllInTree<GameBase>(includeInactive: true).Select(KeyOf).Where(key => key != "").Distinct(),
    ];

    private static string KeyOf(GameBase component) => component switch
    {
        LockBase puzzle => puzzle.m_OpreationName,
        OperationBase operation => operation.m_OperationName,
        OperationBase_new { m_IsSave: true } operation => operation.m_OperationName,
        _ => "",
    };
}
