#!/usr/bin/env python3
"""A hub client written from the wire protocol alone, with nothing but the standard library.

It proves that the meta server speaks plain HTTP, WebSocket and the SignalR JSON protocol, and not merely whatever the
.NET client happens to accept. Usage: plain_client.py BASE_URI DEVICE_ID. Prints one line per step and exits 0 on success.
"""

import base64
import hashlib
import json
import os
import socket
import struct
import sys
import urllib.error
import urllib.parse
import urllib.request

VERSION = "1.2.0"
RECORD_SEPARATOR = "\x1e"
WEBSOCKET_GUID = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11"
TIMEOUT_SECONDS = 30


def post(base, path, body, token=None):
    """Returns the status and the parsed body; a refusal is an answer too."""
    request = urllib.request.Request(urllib.parse.urljoin(base, path), data=json.dumps(body).encode(), method="POST")
    request.add_header("Content-Type", "application/json")
    request.add_header("ClientVersion", VERSION)
    if token is not None:
        request.add_header("Authorization", "Bearer " + token)
    try:
        with urllib.request.urlopen(request, timeout=TIMEOUT_SECONDS) as response:
            return response.status, json.load(response)
    except urllib.error.HTTPError as error:
        return error.code, json.load(error)


class WebSocket:
    """The client side of RFC 6455: text frames out, masked; text, ping and close frames in."""

    def __init__(self, uri, headers):
        parts = urllib.parse.urlsplit(uri)
        self.sock = socket.create_connection((parts.hostname, parts.port), timeout=TIMEOUT_SECONDS)
        key = base64.b64encode(os.urandom(16)).decode()
        lines = [
            f"GET {parts.path} HTTP/1.1",
            f"Host: {parts.hostname}:{parts.port}",
            "Upgrade: websocket",
            "Connection: Upgrade",
            f"Sec-WebSocket-Key: {key}",
            "Sec-WebSocket-Version: 13",
        ] + [f"{name}: {value}" for name, value in headers.items()]
        self.sock.sendall(("\r\n".join(lines) + "\r\n\r\n").encode())

        head = b""
        while b"\r\n\r\n" not in head:
            chunk = self.sock.recv(1)
            if not chunk:
                raise ConnectionError("the server closed during the upgrade")
            head += chunk
        status, *fields = head.decode("latin-1").split("\r\n")
        if " 101 " not in status + " ":
            raise ConnectionError("upgrade refused: " + status)
        accept = base64.b64encode(hashlib.sha1((key + WEBSOCKET_GUID).encode()).digest()).decode()
        answered = {name.strip().lower(): value.strip() for name, _, value in (field.partition(":") for field in fields)}
        if answered.get("sec-websocket-accept") != accept:
            raise ConnectionError("the upgrade was not answered for this key")

    def _read_exactly(self, count):
        data = b""
        while len(data) < count:
            chunk = self.sock.recv(count - len(data))
            if not chunk:
                raise ConnectionError("the server closed the connection")
            data += chunk
        return data

    def _send_frame(self, opcode, payload):
        header = bytes([0x80 | opcode])
        if len(payload) < 126:
            header += bytes([0x80 | len(payload)])
        elif len(payload) < 1 << 16:
            header += bytes([0x80 | 126]) + struct.pack(">H", len(payload))
        else:
            header += bytes([0x80 | 127]) + struct.pack(">Q", len(payload))
        mask = os.urandom(4)
        self.sock.sendall(header + mask + bytes(byte ^ mask[index % 4] for index, byte in enumerate(payload)))

    def send_text(self, text):
        self._send_frame(0x1, text.encode())

    def receive_text(self):
        """Returns the next whole text message, answering pings on the way."""
        message = b""
        while True:
            first, second = self._read_exactly(2)
            length = second & 0x7F
            if length == 126:
                length = struct.unpack(">H", self._read_exactly(2))[0]
            elif length == 127:
                length = struct.unpack(">Q", self._read_exactly(8))[0]
            mask = self._read_exactly(4) if second & 0x80 else None
            payload = self._read_exactly(length)
            if mask:
                payload = bytes(byte ^ mask[index % 4] for index, byte in enumerate(payload))
            opcode = first & 0x0F
            if opcode == 0x8:
                raise ConnectionError("the server closed the socket")
            if opcode == 0x9:
                self._send_frame(0xA, payload)
                continue
            if opcode in (0x0, 0x1):
                message += payload
                if first & 0x80:
                    return message.decode()

    def close(self):
        self._send_frame(0x8, struct.pack(">H", 1000))
        self.sock.close()


class Hub:
    """SignalR's JSON hub protocol over one WebSocket."""

    def __init__(self, uri, token):
        self.socket = WebSocket(uri, {"Authorization": "Bearer " + token, "ClientVersion": VERSION})
        self.pending = []
        self.next_id = 0
        self._write({"protocol": "json", "version": 1})
        handshake = self._read()
        if handshake.get("error"):
            raise ConnectionError("handshake refused: " + handshake["error"])

    def _write(self, message):
        self.socket.send_text(json.dumps(message) + RECORD_SEPARATOR)

    def _read(self):
        while not self.pending:
            self.pending = [part for part in self.socket.receive_text().split(RECORD_SEPARATOR) if part]
        return json.loads(self.pending.pop(0))

    def next_message(self, accept):
        """Skips pings and whatever `accept` does not want; a close ends the run."""
        while True:
            message = self._read()
            if message.get("type") == 7:
                raise ConnectionError("the hub closed: " + str(message.get("error")))
            if message.get("type") != 6 and accept(message):
                return message

    def push(self, target):
        return self.next_message(lambda message: message.get("type") == 1 and message.get("target") == target)["arguments"]

    def send(self, target, *arguments):
        self._write({"type": 1, "target": target, "arguments": list(arguments)})

    def invoke(self, target, *arguments):
        self.next_id += 1
        invocation = str(self.next_id)
        self._write({"type": 1, "invocationId": invocation, "target": target, "arguments": list(arguments)})
        completion = self.next_message(lambda message: message.get("type") == 3 and message.get("invocationId") == invocation)
        if "error" in completion:
            raise RuntimeError(f"{target} failed: {completion['error']}")
        return completion.get("result")


def main(base, device):
    route = json.load(urllib.request.urlopen(
        urllib.parse.urljoin(base, f"servers/data/{VERSION}?deviceId={urllib.parse.quote(device)}"), timeout=TIMEOUT_SECONDS))
    meta = route["Uri"]
    print("routed to", meta, "production" if route["IsProduction"] else "development")

    status, answer = post(meta, "api/account/login/device", {"DeviceId": device, "ClientVersion": VERSION})
    assert (status, answer.get("Code")) == (409, 50), f"an unknown device must be told so, got {status} {answer}"
    status, answer = post(meta, "api/account/register/device", {"DeviceId": device, "ClientVersion": VERSION, "Country": "BY"})
    assert status == 200 and "GameConfigVersion" in answer["Data"], f"registration failed: {status} {answer}"
    status, answer = post(meta, "api/account/login/device", {"DeviceId": device, "ClientVersion": VERSION})
    assert status == 200, f"login failed: {status} {answer}"
    token = answer["Data"]["AuthToken"]
    print("registered and logged in")

    hub = Hub(urllib.parse.urljoin(meta.replace("http", "ws", 1), "IGameHub"), token)
    state = hub.push("ReceiveGameState")[0]
    player = state["Player"]["Id"]
    print("connected as", player, "at", state["ServerTimeUtc"])

    hub.send("GetGameState")
    again = hub.push("ReceiveGameState")[0]
    assert again["Player"]["Id"] == player, "a second push must be of the same player"
    print("asked for the state again and received it")

    status, answer = post(meta, "api/configs/get", {}, "")
    assert status == 401, f"a bare bearer must be refused, got {status}"
    status, answer = post(meta, "api/configs/get", {}, token)
    assert status == 200, f"the download failed: {status} {answer}"
    blob = base64.b64decode(answer["Data"])
    digest = hashlib.md5(blob).hexdigest().upper()
    print("downloaded the configuration:", len(blob), "bytes, MD5", digest)

    current = hub.invoke("NeedUpdateConfig", digest)
    assert current["Ok"]["Data"] is False, f"the downloaded configuration must be current, got {current}"
    stale = hub.invoke("NeedUpdateConfig", digest.lower())
    assert stale["Ok"]["Data"] is True, f"only the upper-case hash is current, got {stale}"
    print("the hub agrees that the configuration is current")

    hub.socket.close()
    print("done")


if __name__ == "__main__":
    main(sys.argv[1], sys.argv[2])
