/*
 * Holds a list of operations that starts empty, not null.
 */
namespace QZ;

public class ChapterOperationDatas
{
    public List<OperationBase> m_ChapterOperationDatas = [];
}
