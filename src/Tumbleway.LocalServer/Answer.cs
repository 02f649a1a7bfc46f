using System.Security.Cryptography;
using System.Text;

namespace Tumbleway.LocalServer;

/// <summary>What a request is answered with, before the time is stamped on it.</summary>
internal readonly record struct Answer(AnswerCode Code, string Message, string Data = "", string Md5 = "")
{
    public static Answer Ok(string data = "") => new(AnswerCode.Ok, "ok", data);

    public static Answer Refused(string why) => new(AnswerCode.Refused, why);

    /// <summary>Hands out a record unless the client says that it holds this very one.</summary>
    /// <param name="identity">Differs exactly when the client should take the record anew.</param>
    public static Answer IfChanged(Form form, string identity, Func<string> record)
    {
        var md5 = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(identity)));
        return form.Text("md5") == md5
            ? new Answer(AnswerCode.Unchanged, "unchanged", Md5: md5)
            : Ok(record()) with { Md5 = md5 };
    }

    public static Answer IfChanged(Form form, string record) => IfChanged(form, record, () => record);

    public string ToJson(DateTimeOffset now) =>
        WireFormat.Write(new { Code = (int)Code, Msg = Message, Now = now.ToUnixTimeMilliseconds(), Md5, Data });
}

/// <summary>The envelope's "code". The game only tells 0 from the rest.</summary>
internal enum AnswerCode
{
    Ok,
    Unchanged,
    NotOpen,
    Refused,
}
