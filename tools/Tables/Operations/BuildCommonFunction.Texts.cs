using System.Security.Cryptography;
using System.Text;

namespace Pebblerun.TableTool;

// Digests and small text forms.
public static partial class BuildCommonFunction
{
    public static string StringMD5(string text)
    {
        try
        {
            return Convert.ToHexStringLower(MD5.HashData(Encoding.Default.GetBytes(text)));
        }
        catch (Exception fault)
        {
            throw new IOException("md5file(FileStream fs) fail, error:" + fault.Message, fault);
        }
    }

    public static string FileMD5(FileStream stream) => CommonFunction.FileMD5(stream);

    public static long FileSize(FileStream stream) => CommonFunction.FileSize(stream);

    public static bool Static_CompareFile(string file1, string file2) => CommonFunction.Static_CompareFile(file1, file2);

    public static string Static_字段不长度(string text) => CommonFunction.Static_字段不长度(text);

    public static string Static_格式化长度为8的数字(string text) => CommonFunction.Static_格式化长度为8的数字(text);

    public static string Static_Unicode2String(string text) => CommonFunction.Static_Unicode2String(text);
}
