# Sourced by ./run, ./test and ./dev. Makes sure the system has what the game needs:
# on Debian it installs what is missing, elsewhere it names it.

has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep -F "$1" >/dev/null; }

has_package() {
  case "$1" in
    libgl1) has_library libGL.so.1 ;;
    libgl1-mesa-dri) compgen -G '/usr/lib*/dri/*_dri.so' >/dev/null || compgen -G '/usr/lib/*/dri/*_dri.so' >/dev/null ;;
    libx11-6) has_library libX11.so.6 ;;
    libxcursor1) has_library libXcursor.so.1 ;;
    libxi6) has_library libXi.so.6 ;;
    libxinerama1) has_library libXinerama.so.1 ;;
    libxrandr2) has_library libXrandr.so.2 ;;
    libfontconfig1) has_library libfontconfig.so.1 ;;
    fonts-noto-core) [ -n "$(find /usr/share/fonts -name 'NotoSans-Regular*' -print -quit 2>/dev/null)" ] ;;
    fonts-noto-cjk) [ -n "$(find /usr/share/fonts -name 'NotoSans*CJK*' -print -quit 2>/dev/null)" ] ;;
    xvfb) command -v Xvfb >/dev/null ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1
  fonts-noto-core fonts-noto-cjk)
VIRTUAL_DISPLAY_PACKAGES=(xvfb xauth)

# Runs a command on a virtual screen of its own. The server picks a free display number itself, so runs side by
# side never take each other's screen.
on_virtual_display() {
  local fifo number server status=0
  fifo=$(mktemp -u)
  mkfifo "$fifo"
  Xvfb -displayfd 3 -screen 0 2560x1440x24 -nolisten tcp 3>"$fifo" >/dev/null 2>&1 &
  server=$!
  read -r -t 30 number <"$fifo" || true
  rm -f "$fifo"
  if [ -z "$number" ]; then
    echo "The virtual display did not start." >&2
    kill "$server" 2>/dev/null || true
    return 1
  fi
  DISPLAY=":$number" "$@" || status=$?
  kill "$server" 2>/dev/null || true
  wait "$server" 2>/dev/null || true
  return "$status"
}

require_packages() {
  if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is missing: https://dotnet.microsoft.com/download" >&2
    exit 1
  fi
  [ "$(uname)" = Linux ] || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    has_package "$package" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if command -v apt-get >/dev/null; then
    echo "Installing missing system packages: ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
  fi
  echo "Missing system packages (Debian's names): ${missing[*]}. Carrying on without them." >&2
}

# Prints nothing unless the build fails.
build() {
  local output
  output=$(dotnet build "$@" --nologo --verbosity quiet -nodeReuse:false 2>&1) && return 0
  awk 'NF && !seen[$0]++' <<<"$output" >&2
  return 1
}
