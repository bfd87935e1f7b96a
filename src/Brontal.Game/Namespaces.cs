namespace Zor.Util { }

namespace Zor.Net { }

namespace TableTool { }

namespace GameProtocol { }
