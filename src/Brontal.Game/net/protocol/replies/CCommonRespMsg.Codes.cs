namespace GameProtocol;

public sealed partial class CCommonRespMsg
{
    // The server's verdict on a request. Only the first two mean success.
    public const short MSG_RESPONSE_OK = 0;
    public const short MSG_RESP_DATA_EXIST = 1;
    public const short MSG_SELECT_DATA_FAILED = 2;
    public const short MSG_EXPIRED_LOGIN_INFO = 5;
    public const short MSG_USER_LOGIN_FAILED = 6;
    public const short MSG_ARG_INVALID = 7;
    public const short MSG_NOT_ENOUGH_CURRENCY = 8;
    public const short MSG_NOT_ENOUGH_EXP_UPGRADE = 9;
    public const short MSG_NOT_ENOUGH_MATERIAL = 10;
    public const short MSG_NOT_ENOUGH_LIFE = 11;
    public const short MSG_CLIENT_JSON_FORMAT_FAILED = 12;
    public const short MSG_APP_VERSION_TOO_LOW = 16;
    public const short MSG_CHEAT_NOTICE = 17;
    public const short MSG_SERVER_MAINTAIN = 18;
    public const short MSG_OPERATE_DATA_EXIST = 19;
    public const short MSG_CHEAT_ONCE_NOTICE = 20;
    public const short MSG_NOT_ENOUGH_COUNT = 21;
    public const short MSG_REACH_LEVEL_LIMIT = 22;
    public const short MSG_BATTLE_PASS_TAG_EXPIRED = 1001;

    // Faults of the server itself. A queued request that meets one is sent again.
    public const short MSG_FORMAT_ERROR = -1;
    public const short MSG_REGEX_ERROR = -2;
    public const short MSG_THREADING_DATABASE_FAILED = -3;
    public const short MSG_STORE_RESULT_FAILED = -4;
    public const short MSG_BAD_LEXICAL_EXCEPTION = -5;
    public const short MSG_COLUMN_UNEXPECTED = -6;
    public const short MSG_SQL_FETCH_FAILED = -7;
    public const short MSG_SQL_QUERY_FAILED = -8;
    public const short MSG_COMMIT_DATA_FAILED = -9;
    public const short MSG_INTERNAL_ARG_FAILED = -10;
    public const short MSG_WRONG_NUM_COL_FIELDS = -11;
    public const short MSG_INSERT_DATA_FAILED = -12;
    public const short MSG_UPDATE_DATA_FAILED = -13;
    public const short MSG_DELETE_DATA_FAILED = -14;
    public const short MSG_BASE64_ENCODE_FAILED = -16;
    public const short MSG_INTERNAL_JSON_LOADS_FAILED = -17;
    public const short MSG_PARSE_STRING_VALUE_FAILED = -18;

    // Made by the game when no usable reply came.
    public const ushort MSG_LOCAL_TIME_OUT = 4001;
    public const ushort MSG_LOCAL_HTTP_ERROR = 4002;
    public const ushort MSG_LOCAL_NO_NET = 4010;
    public const ushort MSG_LOCAL_RETRY_COUNT_MAX = 4011;
    public const ushort MSG_LOCAL_NOT_ACHIEVE = 4012;

    /// <summary>The request was not sent: the disk would not keep the id that it carries.</summary>
    public const ushort MSG_LOCAL_DISK_FULL = 4013;

    /// <summary>The server applied nothing: its disk will not let it write its files, and more room would not help.</summary>
    public const ushort MSG_LOCAL_LEDGER_UNWRITABLE = 4014;
}
