global using ErrorCode = Fichas.Online.Protocol.ErrorCode;
