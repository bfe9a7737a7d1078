/*
 * Sends prepared identities through the real-name client and shows how it answers. The first class
 * works from tables: cases 01 to 03 register a row of Persons, 04 to 06 query a row of QueryKeys,
 * and 07 and 08 report a login and a logout. The second class does the same for one identity.
 * Answers to registering and querying end in Say, which keeps the last one in Status; the reports
 * pass no callback and so bring no answer there.
 */
namespace VanTorq.Authentication;

/// <summary>Runs the real-name client on the service's test cases, each with the test code that it is given.</summary>
public class AuthenticationTest
{
    private static readonly (string Name, string Number, string Ai)[] Persons =
    [
        ("测试甲", "910000199001010004", "100000000000000001"),
        ("测试乙", "91000019900101008X", "100000000000000002"),
        ("测试丙", "910000202006150019", "100000000000000003"),
    ];

    /// <summary>
    /// The first two equal the codes of the first two rows of Persons; the third belongs to no row.
    /// </summary>
    private static readonly string[] QueryKeys = ["100000000000000001", "100000000000000002", "200000000000000003"];

    private const string SamplePi = "1fffbjzos82bs9cnyj1dna7d6d29zg4esnh99u";

    public static string Status { get; private set; } = "";

    public void testcase01(string testCode) => Check(0, testCode);

    public void testcase02(string testCode) => Check(1, testCode);

    public void testcase03(string testCode) => Check(2, testCode);

    public void testcase04(string testCode) => Query(0, testCode);

    public void testcase05(string testCode) => Query(1, testCode);

    public void testcase06(string testCode) => Query(2, testCode);

    /// <summary>
    /// The 1 marks a login and the 0 in the next case a logout, as in LoginReport and OutReport.
    /// </summary>
    public void testcase07(string testCode) => Authentication.Loginout(QueryKeys[2], SamplePi, 1, testCode);

    public void testcase08(string testCode) => Authentication.Loginout(QueryKeys[2], SamplePi, 0, testCode);

    internal static void Say(Authentication.ResponseData data, string success)
    {
        // An errcode other than 0 shows the message from the reply in place of the success text.
        Status = data.errcode != 0 ? data.errmsg : success;
        Journal.Info(Status);
    }

    private static void Check(int person, string testCode)
    {
        var (name, number, ai) = Persons[person];
        Authentication.GetIdCard(name, number, ai, data => Say(data, "认证成功"), testCode);
    }

    private static void Query(int key, string testCode) => Authentication.QueryIdCard(QueryKeys[key], data => Say(data, "认证成功"), testCode);
}

/// <summary>Runs the real-name client with one fixed identity and no test code.</summary>
public class AuthenticationTest2
{
    private const string Name = "测试丁";
    private const string Number = "91000019900101008X";
    private const string SamplePi = "2fffbjzos82bs9cnyj1dna7d6d29zg4esnh99v";

    /// <summary>
    /// Computed from Number on each read, so registering, querying and reporting use the same key.
    /// </summary>
    private static string Ai => V_SDK.Tools.md5(Number) ?? "";

    public void GetIdCard() => Authentication.GetIdCard(Name, Number, Ai, data => AuthenticationTest.Say(data, "认证成功"), "");

    public void QueryIdCard() => Authentication.QueryIdCard(Ai, data => AuthenticationTest.Say(data, "查询成功"), "");

    public void LoginReport() => Authentication.Loginout(Ai, SamplePi, 1, "");

    public void OutReport() => Authentication.Loginout(Ai, SamplePi, 0, "");
}
