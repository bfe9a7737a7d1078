using System.Text;

namespace VanTorq.Core;

public static class StringUtil
{
    private static StringBuilder? shared;

    /// <summary>The one shared builder, emptied. Main thread only.</summary>
    public static StringBuilder GetShareStringBuilder() => (shared ??= new StringBuilder()).Clear();
}
