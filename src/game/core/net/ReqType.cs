/*
 * Names the HTTP verbs; HttpClient sends the member's name in capitals, Get as GET.
 */
namespace VanTorq.Core;

public enum ReqType
{
    Get,
    Post,
    Put,
    Head,
}
