global using ErrorCode = Fichas.Online.Protocol.ErrorCode;
global using MatchSnapshot = Fichas.Online.Protocol.MatchSnapshot;
