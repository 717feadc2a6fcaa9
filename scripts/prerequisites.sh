# Sourced by ./run and ./test: installs what Debian or Ubuntu lacks, and elsewhere says what to install.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

missing=()

need_command() {
    command -v "$1" >/dev/null || missing+=("$2")
}

need_library() {
    [[ $(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null) == *"$1 "* ]] || missing+=("$2")
}

need_font() {
    [[ -z $(fc-list 'LXGW WenKai' 2>/dev/null) ]] || return 0
    # Where the game's own font is not to be had, the stand-in that an earlier run installed will do.
    if [[ -z $(fc-list 'Noto Sans CJK SC' 2>/dev/null) ]] || apt-cache show fonts-lxgw-wenkai >/dev/null 2>&1; then
        missing+=(fonts-lxgw-wenkai)
    fi
}

need_what_the_game_needs() {
    if ! command -v dotnet >/dev/null; then
        echo "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download" >&2
        exit 1
    fi
    if [[ $OSTYPE == linux* ]]; then
        need_command fc-list fontconfig
        need_font
        need_library libX11.so.6 libx11-6
        need_library libXext.so.6 libxext6
        need_library libXcursor.so.1 libxcursor1
        need_library libXfixes.so.3 libxfixes3
        need_library libXrandr.so.2 libxrandr2
    fi
}

apt_get() {
    local sudo=()
    [[ $EUID == 0 ]] || sudo=(sudo)
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120 "$@" >&2
}

# Never fatal: the game can do with another Chinese font or without X, and says so itself when it cannot start.
install_missing() {
    [[ ${#missing[@]} -gt 0 ]] || return 0
    if command -v apt-get >/dev/null; then
        echo "Installing ${missing[*]}" >&2
        apt_get update || true
        # Older releases do not package the game's own font.
        apt-cache show fonts-lxgw-wenkai >/dev/null 2>&1 || missing=("${missing[@]/fonts-lxgw-wenkai/fonts-noto-cjk}")
        apt_get install -y --no-install-recommends "${missing[@]}" && return 0
    fi
    echo "Please install these packages, or your system's equivalents: ${missing[*]}" >&2
}
